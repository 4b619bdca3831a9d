using R3;

namespace _Scripts.Services.Dispatching;

/// <summary>The host's application notifications as the game's services read them.</summary>
public interface IAppNotifications
{
    /// <summary>True when the app is paused, false when it resumes.</summary>
    Observable<bool> OnPause { get; }
    Observable<Unit> OnQuit { get; }
    Observable<Unit> OnLowMemory { get; }
}
