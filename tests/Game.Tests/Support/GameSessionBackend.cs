using Brightworks.Backend;
using Engine.Injection;

namespace Game.Tests.Support;

public sealed partial class GameSession
{
    /// <summary>
    /// <see cref="AgainstBackend(Uri, Action{DiContainer}?)"/> for a backend this process started: the game also gets that
    /// backend's analytics access code, so its data platform is let in instead of being answered 401.
    /// </summary>
    public static Action<DiContainer> AgainstBackend(RunningBackend backend, Action<DiContainer>? more = null) =>
        AgainstBackend(backend.Address, backend.Analytics.AccessCode, more);
}
