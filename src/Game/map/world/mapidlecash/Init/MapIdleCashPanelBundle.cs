using _Scripts.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;

namespace _Scripts.Entities.MapIdleCashPanel.Init;

/// <summary>What <see cref="MapIdleCashPanelFactory.Build"/> made for one map visit.</summary>
public sealed record MapIdleCashPanelBundle(
    McBundle<VisibleModel, PanelController> Panel,
    MapIdleCashPanelView PanelView,
    IReadOnlyDictionary<District, MapIdleCashPanelCategoryView> Categories,
    IReadOnlyDictionary<Factory, MapIdleCashPanelItemView> Items,
    IReadOnlyDictionary<District, CollectMapIdleCashController> DistrictCollects,
    CollectMapIdleCashController AllDistrictsCollect,
    MapIdleCashRewardModel RewardModel,
    McBundle<VisibleModel, PanelController> RewardPanel,
    MapIdleCashRewardView RewardView,
    OpenMapIdleCashPanelView OpenButton,
    TutorialModel UnlockTutorial,
    IReadOnlyDictionary<District, _Scripts.Entities.Boosts.AdCampaignController>? DistrictCampaigns = null,
    _Scripts.Entities.Boosts.AdCampaignController? AllDistrictsCampaign = null);
