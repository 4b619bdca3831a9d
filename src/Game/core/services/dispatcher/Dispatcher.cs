using System.Collections;
using R3;

namespace _Scripts.Services.Dispatching;

/// <summary>The dispatcher over the host's routines and application notifications; it keeps no state of its own.</summary>
public sealed class Dispatcher(IRoutineRunner routines, IAppNotifications notifications) : IDispatcher
{
    private readonly IRoutineRunner _routines = routines ?? throw new ArgumentNullException(nameof(routines));
    private readonly IAppNotifications _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));

    public IDisposable StartRoutine(IEnumerator routine) => _routines.StartRoutine(routine);
    public Observable<bool> OnAppPause => _notifications.OnPause;
    public Observable<Unit> OnAppPauseEnter => _notifications.OnPause.Where(paused => paused).Select(_ => Unit.Default);
    public Observable<Unit> OnAppPauseLeave => _notifications.OnPause.Where(paused => !paused).Select(_ => Unit.Default);
    public Observable<Unit> OnAppQuit => _notifications.OnQuit;
}
