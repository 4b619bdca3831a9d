using R3;

namespace Engine.Runtime;

/// <summary>
/// What the host tells the game about the application: pause (the window was minimised or lost focus) and
/// resume, quitting, and low memory. The desktop has no low-memory signal, so that stream never fires there.
/// </summary>
public sealed class ApplicationEvents : IDisposable
{
    /// <summary>Screen sleep timeout meaning "never dim the screen".</summary>
    public const int NeverSleep = -1;

    private readonly Subject<bool> _pauseChanged = new();
    private readonly Subject<Unit> _quitting = new();
    private readonly Subject<Unit> _lowMemory = new();
    private readonly Subject<bool> _pauseChangedAfterListeners = new();
    private readonly Subject<Unit> _quittingAfterListeners = new();

    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>True when the application enters pause, false when it leaves it.</summary>
    public Observable<bool> PauseChanged => _pauseChanged;
    /// <summary>Fires once when the application is about to quit.</summary>
    public Observable<Unit> Quitting => _quitting;
    public Observable<Unit> LowMemory => _lowMemory;

    /// <summary>
    /// The same notifications, each raised once every listener of <see cref="PauseChanged"/> or <see cref="Quitting"/>
    /// has run: whatever must see their work (the save game written on pause and quit) listens here.
    /// </summary>
    public Observable<bool> PauseChangedAfterListeners => _pauseChangedAfterListeners;
    public Observable<Unit> QuittingAfterListeners => _quittingAfterListeners;

    /// <summary>The screen sleep setting. A desktop window has no screen timeout, so the value is only kept.</summary>
    public int SleepTimeout { get; set; }

    internal void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        _pauseChanged.OnNext(paused);
        _pauseChangedAfterListeners.OnNext(paused);
    }

    internal void RaiseQuitting()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        _quitting.OnNext(Unit.Default);
        _quittingAfterListeners.OnNext(Unit.Default);
    }

    internal void RaiseLowMemory() => _lowMemory.OnNext(Unit.Default);

    public void Dispose()
    {
        _pauseChanged.Dispose();
        _quitting.Dispose();
        _lowMemory.Dispose();
        _pauseChangedAfterListeners.Dispose();
        _quittingAfterListeners.Dispose();
    }
}
