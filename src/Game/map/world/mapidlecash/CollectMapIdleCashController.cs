using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// Collects the doubled idle cash of a list of map factories (one district's, or all districts') after a rewarded
/// video, then tells the reward pop-up what was paid and opens it. A video that is not rewarded pays nothing.
/// </summary>
public sealed class CollectMapIdleCashController : AbstractController, IVideoController
{
    private readonly IRewardedVideoService _rewardedVideoService;
    private readonly IReadOnlyList<IMapFactoryPendingIdleCash> _factories;
    private readonly IVisibleController _rewardPanel;
    private readonly MapIdleCashRewardModel _rewardModel;
    private readonly District _district;
    private readonly bool _collectForAllDistricts;

    public CollectMapIdleCashController(IRewardedVideoService rewardedVideoService, IReadOnlyList<IMapFactoryPendingIdleCash> mapIdleControllers,
        IVisibleController idleCashRewardVisibleController, MapIdleCashRewardModel mapIdleCashRewardModel, District district, bool collectForAllDistricts)
    {
        _rewardedVideoService = rewardedVideoService ?? throw new ArgumentNullException(nameof(rewardedVideoService));
        _factories = mapIdleControllers ?? throw new ArgumentNullException(nameof(mapIdleControllers));
        _rewardPanel = idleCashRewardVisibleController ?? throw new ArgumentNullException(nameof(idleCashRewardVisibleController));
        _rewardModel = mapIdleCashRewardModel ?? throw new ArgumentNullException(nameof(mapIdleCashRewardModel));
        _district = district;
        _collectForAllDistricts = collectForAllDistricts;
    }

    /// <summary>The idle cash these factories hold now, before the video's doubling.</summary>
    public double TotalIdleCashToCollect => _factories.Sum(f => f.TotalIdleCashToCollect.CurrentValue);

    public void ShowVideo() => _rewardedVideoService.Show(AdLocation.IdleCash, result =>
    {
        if (IsDisposed || result != RewardResult.Rewarded) return;
        var total = 0.0;
        foreach (var factory in _factories) total += factory.CollectAdBoostedIdleCash();
        _rewardModel.SetCollectFromAllDistricts(_collectForAllDistricts);
        _rewardModel.SetDistrict(_district);
        _rewardModel.SetTotalRewardedIdleCashToCollect(total);
        _rewardPanel.Open();
    });
}
