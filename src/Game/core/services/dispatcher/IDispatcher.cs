using System.Collections;
using Engine.Runtime;
using R3;

namespace _Scripts.Core.Services.Dispatcher;

/// <summary>Starts routines on the main thread and tells of the app's pause and quit.</summary>
public interface IDispatcher
{
    Routine StartRoutine(IEnumerator routine);
    Observable<bool> OnAppPause { get; }
    Observable<Unit> OnAppPauseEnter { get; }
    Observable<Unit> OnAppPauseLeave { get; }
    Observable<Unit> OnAppQuit { get; }

    /// <summary>The pause's start once every <see cref="OnAppPauseEnter"/> listener has run, whenever it subscribed.</summary>
    Observable<Unit> AfterAppPauseEnter => OnAppPauseEnter;

    /// <summary>The quit once every <see cref="OnAppQuit"/> listener has run, whenever it subscribed.</summary>
    Observable<Unit> AfterAppQuit => OnAppQuit;
}
