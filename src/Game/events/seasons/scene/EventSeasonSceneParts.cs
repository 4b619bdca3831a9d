using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Statistics;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Events.Seasons.Scene;

// What the season scene's steps publish for later ones, each by its own type (the scene facade, the particles, the panel
// queue, the banner, the rewards and the current season's save game go by their own types).

/// <summary>The season points of the current season (held until one is current).</summary>
public sealed record SeasonPointCurrency(CurrencyBundle Points);

/// <summary>The district's cash: an event district's made in the scene over its stored currency, a regular district's the run's.</summary>
public sealed record SeasonDistrictCash(McBundle<CashModel, CashController> Cash);

/// <summary>The buffers of the cash and the super cash flying to their counters on the HUD.</summary>
public sealed record SeasonCurrencyBuffers(CurrencyBufferModel Cash, CurrencyBufferController CashController, CurrencyBufferModel SuperCash,
    CurrencyBufferController SuperCashController);

/// <summary>The scene's HUD with its cash and super-cash counters.</summary>
public sealed record SeasonHud(HudView View, CurrencyView CashView, CurrencyView SuperCashView);

/// <summary>The ownership of each regular factory with a save game, which the daily deals and the chests read.</summary>
public sealed record SeasonFactoryOwnerships(Dictionary<Factory, IOwnershipModel> Ownerships);

/// <summary>The super workers by their id.</summary>
public sealed record SeasonSuperWorkers(IReadOnlyDictionary<WorkerId, SuperWorkerBundle> ById);

/// <summary>The daily deals' super worker selections.</summary>
public sealed record SeasonDailyDeals(IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> Deals);

/// <summary>The visibility of the panel a won chest opens its cards on.</summary>
public sealed record SeasonChestRewardPanel(McBundle<VisibleModel, PanelController> Panel);

/// <summary>
/// The chest distribution and the reward panel's view, made with the first chest won during the visit (which most visits
/// never see) and kept for the rest of it.
/// </summary>
public sealed class SeasonChests(Func<ChestRewards> make)
{
    /// <summary>The chests, made now when this is the first time they are asked for.</summary>
    public ChestRewards Open() => Made ??= make();

    /// <summary>The chests once a chest was won during the visit; null before.</summary>
    public ChestRewards? Made { get; private set; }
}

/// <summary>The skills' level controllers by skill id, which skill rewards raise.</summary>
public sealed record SeasonSkillLevels(Dictionary<int, LevelController> Levels);

/// <summary>The celebration of a bought pass on the purchase rewards panel and its burst of stars.</summary>
public sealed record SeasonPassCelebration(SeasonPassRewardsReceivedView Celebration, SeasonPassParticleSystemView Particles);

/// <summary>Skipping an objective for super cash, with its confirmation.</summary>
public sealed record SeasonObjectiveSkip(SkipEventSeasonObjectiveController Skip, VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController> Confirmation);

/// <summary>Whether the player owns the current season's pass, and the scene's own purchase sheet the store asks on.</summary>
public sealed record SeasonPassOwned(InMemoryOwnershipModel Ownership, PurchaseSheetView Sheet);

/// <summary>The running season's objectives: the badge selection, both tracks with their claims, the statistics and the current objective.</summary>
public sealed record SeasonObjectiveTracks(EventSeasonBadgeSelectorModel BadgeSelector, List<EventSeasonObjectiveBundle> Free, List<EventSeasonObjectiveBundle> Premium,
    Dictionary<int, EventSeasonsObjectiveClaimableController> FreeClaims, Dictionary<int, EventSeasonsObjectiveClaimableController> PremiumClaims,
    EventSeasonStatisticsModel Statistics, CurrentEventSeasonObjectiveSelectionModel Selection);

/// <summary>The running season's pass offer: its panel's visibility, the rewards it previews and its view.</summary>
public sealed record SeasonPassOfferParts(McBundle<VisibleModel, PanelController> Panel, SeasonPassOfferRewardCollectionModel Preview, FullScreenSeasonPassOfferView View);

/// <summary>The running season's screen, its track's items by objective id and the enter-event button.</summary>
public sealed record SeasonScreen(EventSeasonScreenView View, Dictionary<int, Engine.UI.RectTransform> Items, EnterEventHudView EnterEvent);

/// <summary>The running season's welcome panel's visibility.</summary>
public sealed record SeasonWelcome(McBundle<VisibleModel, PanelController> Panel);
