using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Statistics;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Builds the event-season scene when its context starts, with the scene root hidden meanwhile: the steps bound in the
/// scene's context run at the places of <see cref="EventSeasonScenePlace"/>, in its order, over the visit's
/// <see cref="Context"/>, each reading and publishing what the visit builds. The scene's own steps (in this folder) build
/// the cleared visuals cache and the current season's save game; the camera and scene facade; particles, panel queue and
/// banner; the season points of the current season (held until one is current); the enter-season tutorial's completion;
/// the district's cash, the HUD with its close button and the cash and super-cash counters; the chests; the reward
/// processors; the pass celebration; the objective skip; the pass mirroring with this scene's store reporting to the
/// shared pass processor; then, only while the current season runs, the season itself (<see cref="SeasonEventSeasonSceneStep"/>).
/// The features' steps stand between them at their places. What the scene still lacks is listed in its folder's README.
/// The scene leaves nothing behind: everything is on its disposer. What the steps publish is read here by type.
/// </summary>
public sealed class EventSeasonSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories,
    BaseSavegame baseSavegame, SceneTransferArguments transfer, EventSeasonSceneFactory views, IReadOnlyList<IEventSeasonSceneStep> featureSteps)
    : ChildSceneInitializer<EventSeasonScenePlace, EventSeasonSceneContext>(initTimeTracker, sceneRoot, allFactories, featureSteps)
{
    public const int HudSortingOrder = 11;

    /// <summary>What the visit's steps share: the factory, its district, the transfer's action and what they have built so far, by type.</summary>
    public override EventSeasonSceneContext Context { get; } =
        new(baseSavegame, (views ?? throw new ArgumentNullException(nameof(views))).SceneDisposer, transfer);

    private readonly Dictionary<string, double> _stepTimes = new();

    public Factory Factory => Context.Factory;
    public District District => Context.District;
    public McBundle<CashModel, CashController>? DistrictCash => Context.Find<SeasonDistrictCash>()?.Cash;
    public CurrencyView? CashView => Context.Find<SeasonHud>()?.CashView;
    public Dictionary<Factory, IOwnershipModel> FactoryOwnerships => Context.Find<SeasonFactoryOwnerships>()?.Ownerships ?? new();
    public IReadOnlyDictionary<WorkerId, SuperWorkerBundle> SuperWorkers =>
        Context.Find<SeasonSuperWorkers>()?.ById ?? new Dictionary<WorkerId, SuperWorkerBundle>();
    public IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals =>
        Context.Find<SeasonDailyDeals>()?.Deals ?? [];
    public McBundle<VisibleModel, PanelController>? ChestRewardPanel => Context.Find<SeasonChestRewardPanel>()?.Panel;
    /// <summary>The chest distribution and reward panel view, made with the first chest won during the visit.</summary>
    public ChestRewards? Chests => Context.Find<SeasonChests>()?.Made;
    /// <summary>The inventory's instant-cash items, which instant-cash rewards are kept in.</summary>
    public InstantCashItemParts? InstantCash => Context.Find<InstantCashItemParts>();
    /// <summary>The instant-cash received panel's view, made when the prompt or the panel first opens.</summary>
    public InstantCashItemReceivedView? InstantCashReceivedView => Context.Find<InstantCashReceivedPanel>()?.View;
    public Dictionary<int, LevelController> SkillLevels => Context.Find<SeasonSkillLevels>()?.Levels ?? new();
    /// <summary>Cash priced in super cash by the current factory's idle income (none for an event factory).</summary>
    public CashToSuperCashCostCalculationController? SuperCashPricing =>
        Context.Find<ICurrentFactoryIdleIncome>()?.SuperCashPricing;
    public Scenes LastScene => Context.LastScene;
    public EventSeasonSceneAction SceneAction => Context.SceneAction;

    /// <summary>How long each step of the last build took, in milliseconds (for the scene's benchmark).</summary>
    public IReadOnlyDictionary<string, double> StepMilliseconds => _stepTimes;

    public EventSeasonSavegame? Season => Context.Find<EventSeasonSavegame>();
    public CurrencyBundle? SeasonPoints => Context.Find<SeasonPointCurrency>()?.Points;
    public SceneManagementFacade? Facade => Context.Find<SceneManagementFacade>();
    public HudView? Hud => Context.Find<SeasonHud>()?.View;
    public PanelQueueController? PanelQueue => Context.Find<PanelQueueController>();
    public PopUpBannerController? Banner => Context.Find<PopUpBannerController>();
    public RewardProcessorFacade? Rewards => Context.Find<RewardProcessorFacade>();
    public SkipEventSeasonObjectiveController? Skip => Context.Find<SeasonObjectiveSkip>()?.Skip;
    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? SkipConfirmation => Context.Find<SeasonObjectiveSkip>()?.Confirmation;
    public ReturnablePanelController? NeedMoreSuperCash => Context.Find<NeedMoreSuperCashPanel>()?.Panel;
    public NeedMoreSupercashView? NeedMoreSuperCashView => Context.Find<NeedMoreSuperCashPanel>()?.View;
    public InMemoryOwnershipModel? PassOwnership => Context.Find<SeasonPassOwned>()?.Ownership;
    public PurchaseSheetView? PurchaseSheet => Context.Find<SeasonPassOwned>()?.Sheet;
    public AbstractView? LoadingForeground => Context.Find<StorePurchaseForegroundView>()?.View;
    public IapBundleRewardsReceivedController? PurchaseRewards => Context.Find<IapBundleRewardsReceivedController>();
    public IapBundleRewardsReceivedView? PurchaseRewardsView => Context.Find<IapBundleRewardsReceivedView>();
    public CurrencyReceivedViewController? CurrencyReceived => Context.Find<SceneRewardsReceived>()?.CurrencyReceived;
    public IRewardsReceivedController? TrophyOfferBanner => Context.Find<SceneRewardsReceived>()?.TrophyOfferBanner;
    public SeasonPassRewardsReceivedView? PassCelebration => Context.Find<SeasonPassCelebration>()?.Celebration;
    public SeasonPassParticleSystemView? PassParticles => Context.Find<SeasonPassCelebration>()?.Particles;
    public List<EventSeasonObjectiveBundle> FreeBundles => Context.Find<SeasonObjectiveTracks>()?.Free ?? [];
    public List<EventSeasonObjectiveBundle> PremiumBundles => Context.Find<SeasonObjectiveTracks>()?.Premium ?? [];
    public Dictionary<int, EventSeasonsObjectiveClaimableController> FreeClaims => Context.Find<SeasonObjectiveTracks>()?.FreeClaims ?? new();
    public Dictionary<int, EventSeasonsObjectiveClaimableController> PremiumClaims => Context.Find<SeasonObjectiveTracks>()?.PremiumClaims ?? new();
    public CurrentEventSeasonObjectiveSelectionModel? Selection => Context.Find<SeasonObjectiveTracks>()?.Selection;
    public EventSeasonStatisticsModel? Statistics => Context.Find<SeasonObjectiveTracks>()?.Statistics;
    public McBundle<VisibleModel, PanelController>? PassOfferPanel => Context.Find<SeasonPassOfferParts>()?.Panel;
    public FullScreenSeasonPassOfferView? PassOffer => Context.Find<SeasonPassOfferParts>()?.View;
    public SeasonPassOfferRewardCollectionModel? Preview => Context.Find<SeasonPassOfferParts>()?.Preview;
    public EventSeasonScreenView? Screen => Context.Find<SeasonScreen>()?.View;
    public Dictionary<int, Engine.UI.RectTransform> ItemTransforms => Context.Find<SeasonScreen>()?.Items ?? new();
    public EnterEventHudView? EnterEvent => Context.Find<SeasonScreen>()?.EnterEvent;
    public McBundle<VisibleModel, PanelController>? WelcomePanel => Context.Find<SeasonWelcome>()?.Panel;
    public EventSeasonBadgeSelectorModel? BadgeSelector => Context.Find<SeasonObjectiveTracks>()?.BadgeSelector;

    /// <summary>Runs the steps in their order, timing each one.</summary>
    protected override void RunBuild(IReadOnlyList<SceneBuildStep> steps)
    {
        _stepTimes.Clear();
        var started = 0L;
        string? running = null;
        RunSteps(steps.Select(step =>
        {
            var now = System.Diagnostics.Stopwatch.GetTimestamp();
            if (running != null) _stepTimes[running] = System.Diagnostics.Stopwatch.GetElapsedTime(started, now).TotalMilliseconds;
            (running, started) = (step.Name, now);
            return step;
        }));
        if (running != null) _stepTimes[running] = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
