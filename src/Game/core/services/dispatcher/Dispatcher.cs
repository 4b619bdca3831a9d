/*
 * Passes routine starts to RoutineRunner and exposes the pause and quit notifications of
 * ApplicationEvents. The enter and leave streams are filtered from the single bool stream that
 * OnAppPause hands out whole.
 */
using System.Collections;
using Engine.Runtime;
using R3;

namespace _Scripts.Core.Services.Dispatcher;

/// <summary>The dispatcher over the host's routines and application notifications; it keeps no state of its own.</summary>
public sealed class Dispatcher(RoutineRunner routines, ApplicationEvents application) : IDispatcher
{
    private readonly RoutineRunner _routines = routines ?? throw new ArgumentNullException(nameof(routines));
    private readonly ApplicationEvents _application = application ?? throw new ArgumentNullException(nameof(application));

    public Routine StartRoutine(IEnumerator routine) => _routines.Start(routine);
    public Observable<bool> OnAppPause => _application.PauseChanged;
    public Observable<Unit> OnAppPauseEnter => _application.PauseChanged.Where(paused => paused).Select(_ => Unit.Default);
    public Observable<Unit> OnAppPauseLeave => _application.PauseChanged.Where(paused => !paused).Select(_ => Unit.Default);
    public Observable<Unit> OnAppQuit => _application.Quitting;
    /// <summary>
    /// Replaces the interface's default, which would return OnAppPauseEnter itself and so run among
    /// its listeners instead of after them.
    /// </summary>
    public Observable<Unit> AfterAppPauseEnter => _application.PauseChangedAfterListeners.Where(paused => paused).Select(_ => Unit.Default);
    public Observable<Unit> AfterAppQuit => _application.QuittingAfterListeners;
}
