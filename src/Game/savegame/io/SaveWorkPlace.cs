using Engine.Runtime;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Where the saver's scheduled writes are made: the work runs on a task scheduler (the window's host: the thread
/// pool, so a frame never waits for compressing and writing a save) and its outcome is handed back to the main thread
/// through its synchronization context; on a scheduler that runs work at once (the headless host, the tests) both run
/// on the calling thread before <see cref="Run{T}"/> returns.
/// </summary>
public sealed class SaveWorkPlace
{
    private readonly TaskScheduler _scheduler;
    private readonly SynchronizationContext? _mainThread;

    public SaveWorkPlace(TaskScheduler scheduler, SynchronizationContext? mainThread)
    {
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _mainThread = mainThread;
    }

    /// <summary>Runs everything at once on the calling thread.</summary>
    public static SaveWorkPlace Inline { get; } = new(InlineTaskScheduler.Instance, null);

    /// <summary>
    /// Runs <paramref name="work"/> on the scheduler, then <paramref name="done"/> with its result on the main thread.
    /// The work must not throw (it reports its failures in its result); should it, the exception is thrown on the main
    /// thread in place of <paramref name="done"/>.
    /// </summary>
    public void Run<T>(Func<T> work, Action<T> done)
    {
        ArgumentNullException.ThrowIfNull(work);
        ArgumentNullException.ThrowIfNull(done);
        var task = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _scheduler);
        if (task.IsCompleted)
        {
            done(task.CompletedResult());
            return;
        }
        if (_mainThread == null) throw new InvalidOperationException("Work that runs elsewhere needs the main thread's context to report back to.");
        task.ContinueWith(t => _mainThread.Post(_ => done(t.CompletedResult()), null), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
