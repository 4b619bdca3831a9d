using _Scripts.Core;
using _Scripts.Entities.Boosts;
using _Scripts.Entities.Ui;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>Shows the loading foreground exactly while the rewarded video service waits for a requested video to start.</summary>
public sealed class RewardedVideoLoadingForegroundController : AbstractController
{
    public RewardedVideoLoadingForegroundController(IRewardedVideoService video, VisibleController foreground)
    {
        ArgumentNullException.ThrowIfNull(video);
        ArgumentNullException.ThrowIfNull(foreground);
        video.State.Subscribe(state =>
        {
            if (state == VideoState.WaitingToStart) foreground.Open();
            else foreground.Close(CloseSource.UiInteraction);
        }).AddTo(Disposer);
    }
}
