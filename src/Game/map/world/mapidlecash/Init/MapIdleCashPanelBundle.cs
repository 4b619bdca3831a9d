using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Map.World.MapIdleCash.Init;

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
    IReadOnlyDictionary<District, AdCampaignController>? DistrictCampaigns = null,
    AdCampaignController? AllDistrictsCampaign = null);
