using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle;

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
