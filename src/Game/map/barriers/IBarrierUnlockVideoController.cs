using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>The forced video before a barrier's unlock is finished, shared by the barriers of a factory.</summary>
public interface IBarrierUnlockVideoController
{
    /// <summary>Emits once the forced video was watched, or at once when none may be shown.</summary>
    Observable<Unit> OnVideoWatched { get; }

    bool CanShowVideo { get; }

    void TryShowVideo();
}
