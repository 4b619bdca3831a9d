namespace Engine.Runtime;

/// <summary>
/// Runs every task at once on the thread that starts it, so the task has finished when the call that started it
/// returns. The headless host's scheduler for work the game waits on: nothing of it is left to another thread's timing.
/// </summary>
public sealed class InlineTaskScheduler : TaskScheduler
{
    public static readonly InlineTaskScheduler Instance = new();

    private InlineTaskScheduler() { }

    public override int MaximumConcurrencyLevel => 1;

    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
