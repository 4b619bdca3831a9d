using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// The saver's timing: from <see cref="Start"/> on, the main file at once and every 30 s, the backup file every
/// 30 s from 15 s, the cloud every 2 min from 15 s, the main file on every pause and on the first quit. Every
/// tick runs inside its own guard, so a failing save is logged and the next tick still comes.
/// </summary>
internal sealed class SaveSchedule : IDisposable
{
    private readonly TimeProvider _timer;
    private readonly ILogger _logger;
    private readonly CompositeDisposable _disposer = new();
    private readonly RepeatedLineLimiter _repeats = new();
    private bool _started;

    public SaveSchedule(TimeProvider timer, ILogger logger)
    {
        _timer = timer;
        _logger = logger;
    }

    public bool IsStarted => _started;

    /// <summary>Starts the timers and the session-end saves; later calls do nothing.</summary>
    /// <param name="scheduledMain">The main save of the 30-second ticks, when it differs from the pause's and the quit's.</param>
    public void Start(Action saveMain, Action saveBackup, Action saveCloud, Observable<Unit> pauseEnter, Observable<Unit> quit, Action? scheduledMain = null)
    {
        if (_started) return;
        _started = true;

        Observable.Timer(TimeSpan.Zero, SavegameConfig.SaveInterval, _timer)
            .Subscribe(_ => Guard("main", scheduledMain ?? saveMain)).AddTo(_disposer);
        Observable.Timer(SavegameConfig.BackupSaveOffset, SavegameConfig.SaveInterval, _timer)
            .Subscribe(_ => Guard("backup", saveBackup)).AddTo(_disposer);
        Observable.Timer(SavegameConfig.BackupSaveOffset, SavegameConfig.CloudSaveInterval, _timer)
            .Subscribe(_ => Guard("cloud", saveCloud)).AddTo(_disposer);

        // The quit save is not tied to the disposer: it must still run when the app is torn down.
        quit.Take(1).Subscribe(_ => Guard("quit", saveMain));
        pauseEnter.Subscribe(_ => Guard("pause", saveMain)).AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();

    private void Guard(string which, Action save)
    {
        try
        {
            save();
        }
        catch (Exception e)
        {
            // A save that throws at every tick would otherwise write one line (and one crash entry) each time.
            var line = _repeats.Next($"The {which} save failed; the next one is tried on schedule.");
            if (line != null) _logger.Error(line, e);
        }
    }
}
