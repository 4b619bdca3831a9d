using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;

namespace _Scripts.Entities.Map.World.MapIdleCash.Init;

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
    IScrollState? ScrollState = null,
    Func<Factory, string>? ResourceIcon = null,
    MapIdleCashCampaigns? Campaigns = null);

/// <summary>
/// The ad campaigns the panel offers to extend: every factory's campaign (its timer shows on the factory's item), the
/// ad-campaign boost skills that raise what a campaign brings, and the no-ads purchase that hides the video icons.
/// </summary>
public sealed record MapIdleCashCampaigns(
    IReadOnlyDictionary<Factory, TemporarySalesModifierBundle> Bundles,
    IReadOnlyList<AdCampaignBoostSkillModel> BoostSkills,
    IOwnershipModel? NoAdOffer);
