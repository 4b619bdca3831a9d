using _Scripts.Entities.Core;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;
using _Scripts.Services.Savegame.Savegame;
using Engine.UI;

namespace _Scripts.Entities.MapIdleCashPanel.Init;

/// <summary>
/// What the map hands the idle-cash panel: the open factory, every regular factory's ownership and every map factory's
/// pending idle cash, where the panel and its open button go, the district cash counters the reward's particles fly to,
/// the map's scroll state and banner, the saved state of the tutorial that unlocks the open button, and the sprite of
/// each factory's import resource, and the ad campaigns behind the boost-all buttons and the items' boost timers.
/// </summary>
public sealed record MapIdleCashPanelInputs(
    Factory ActiveFactory,
    IReadOnlyDictionary<Factory, IOwnershipModel> FactoryOwnershipModels,
    IReadOnlyDictionary<Factory, IMapFactoryPendingIdleCash> IdleModels,
    Engine.Transform PanelParent,
    Engine.Transform OpenButtonParent,
    IReadOnlyDictionary<District, CurrencyBufferController> DistrictCashBuffers,
    IReadOnlyDictionary<District, RectTransform> DistrictCashTargets,
    PopUpBannerController PopUpBannerController,
    TutorialSavegame UnlockTutorialSavegame,
    _Scripts.Entities.Core.IScrollState? ScrollState = null,
    Func<Factory, string>? ResourceIcon = null,
    MapIdleCashCampaigns? Campaigns = null);

/// <summary>
/// The ad campaigns the panel offers to extend: every factory's campaign (its timer shows on the factory's item), the
/// ad-campaign boost skills that raise what a campaign brings, and the no-ads purchase that hides the video icons.
/// </summary>
public sealed record MapIdleCashCampaigns(
    IReadOnlyDictionary<Factory, _Scripts.Entities.SalesModifiers.TemporarySalesModifierBundle> Bundles,
    IReadOnlyList<_Scripts.Entities.Skills.AdCampaignBoostSkillModel> BoostSkills,
    IOwnershipModel? NoAdOffer);
