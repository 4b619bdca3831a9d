using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The ×2 by video: shows a rewarded video and, when it is watched, pays the doubled claim at once (a watched video
/// is never lost), then the idle panel gives way to the ×2 panel, which shows what was paid. A video that is not
/// rewarded leaves the idle panel open and pays nothing. Any answer closes the loading foreground.
/// </summary>
public sealed class RewardedVideoIdleController : AbstractController, IVideoController
{
    private readonly IRewardedVideoService _video;
    private readonly IdleController _idleController;
    private readonly VisibleController _idlePanel;
    private readonly VisibleController _doublePanel;
    private readonly VisibleController? _loadingForeground;

    public RewardedVideoIdleController(IRewardedVideoService video, IdleController idleController, VisibleController idlePanel, VisibleController doublePanel,
        VisibleController? loadingForeground = null)
    {
        _loadingForeground = loadingForeground;
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _idleController = idleController ?? throw new ArgumentNullException(nameof(idleController));
        _idlePanel = idlePanel ?? throw new ArgumentNullException(nameof(idlePanel));
        _doublePanel = doublePanel ?? throw new ArgumentNullException(nameof(doublePanel));
    }

    public ReadOnlyReactiveProperty<VideoState> VideoState => _video.State;

    public void ShowVideo()
    {
        if (!_idleController.HasPendingClaim) return;
        _video.Show(AdLocation.IdleCash, result =>
        {
            if (IsDisposed) return;
            _loadingForeground?.Close(CloseSource.UiInteraction);
            if (result != RewardResult.Rewarded || !_idleController.HasPendingClaim) return;
            _idleController.CollectAdBoostedIdleCash();
            _idlePanel.Close(CloseSource.UiInteraction);
            _doublePanel.Open();
        });
    }
}
