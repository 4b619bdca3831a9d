namespace Engine.Runtime;

/// <summary>
/// Reads the result of a task that has already finished, without the chance of blocking: a task still running is a
/// fault of the caller and throws at once instead of stopping the thread until it ends. A faulted or cancelled task
/// throws as reading its <c>Result</c> does (an <see cref="AggregateException"/>).
/// </summary>
public static class CompletedTasks
{
    public static T CompletedResult<T>(this Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (!task.IsCompleted) throw new InvalidOperationException("The task has not finished: its result would block the thread.");
#pragma warning disable RS0030 // The task has finished: reading its result cannot block.
        return task.Result;
#pragma warning restore RS0030
    }
}
