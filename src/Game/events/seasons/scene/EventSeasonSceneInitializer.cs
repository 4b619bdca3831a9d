using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Statistics;
using _Scripts.Entities.Events.Seasons.Tutorials;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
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
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Builds the event-season scene when its context starts, with the scene root hidden meanwhile, in one fixed order
/// (<see cref="global::_Scripts.Core.SceneSwitching.ChildSceneInitializer{TPlace, TContext}.Steps"/>): the scene's own steps, each at its <see cref="global::_Scripts.Entities.Events.Seasons.Scene.EventSeasonScenePlace"/>, and the parts of the
/// features' <see cref="global::_Scripts.Entities.Events.Seasons.Scene.IEventSeasonSceneStep"/>s bound in the scene's context, each before or after the scene's own step
/// at its place. The own steps: the visuals cache cleared; the camera and scene facade; particles, panel queue and banner;
/// the season points of the current season (held until one is current); the enter-season tutorial's completion; the HUD
/// with its close button, the district's cash and super cash; the chests; the reward processors; the pass celebration;
/// the objective skip; the pass mirroring with this scene's store reporting to the shared pass processor; then, only while
/// the current season runs, the season itself: the exit when it stops running, the badge, both tracks with their
/// completion and claims, the statistics and current objective, the pass offer, the screen with its track, the enter-event
/// button, the scroll, the welcome panel and the offer opened on entry. Every step reads and publishes what the visit
/// builds on the scene's <see cref="Context"/>. What the scene still lacks is listed in its folder's README. The scene
/// leaves nothing behind: everything is on its disposer.
/// </summary>
public sealed class EventSeasonSceneInitializer : ChildSceneInitializer<EventSeasonScenePlace, EventSeasonSceneContext>
{
    public const int HudSortingOrder = 11;

    private readonly BaseSavegame _baseSavegame;
    private readonly SceneTransferArguments _transfer;
    private readonly ILogger _logger;
    private readonly EventSeasonSceneServices _s;

    public EventSeasonSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, ILogger logger, EventSeasonSceneServices services, IReadOnlyList<IEventSeasonSceneStep> featureSteps)
        : base(initTimeTracker, sceneRoot, allFactories, featureSteps)
    {
        _baseSavegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _s = services ?? throw new ArgumentNullException(nameof(services));
        Context = new EventSeasonSceneContext(baseSavegame, services.Views.SceneDisposer, transfer);
    }

    /// <summary>What the visit's steps share: what they have built so far, by type, and the scene's factory, district and cash.</summary>
    public override EventSeasonSceneContext Context { get; }

    private PayloadSavegame Payload => _baseSavegame.PayloadSavegame;
    private CompositeDisposable D => _s.Views.SceneDisposer;

    public Factory Factory => Context.Factory;
    public District District => Context.District;
    public McBundle<CashModel, CashController>? DistrictCash => Context.DistrictCash;
    public CurrencyView? CashView => Context.CashView;
    public Dictionary<Factory, IOwnershipModel> FactoryOwnerships { get; } = new();
    public IReadOnlyDictionary<WorkerId, SuperWorkerBundle> SuperWorkers { get; private set; } =
        new Dictionary<WorkerId, SuperWorkerBundle>();
    public IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals
    { get; private set; } = [];
    public McBundle<VisibleModel, PanelController>? ChestRewardPanel { get; private set; }
    /// <summary>The chest distribution and reward panel view, made with the first chest won during the visit.</summary>
    public ChestRewards? Chests { get; private set; }
    /// <summary>The inventory's instant-cash items, which instant-cash rewards are kept in.</summary>
    public InstantCashItemParts? InstantCash => Context.Find<InstantCashItemParts>();
    /// <summary>The instant-cash received panel's view, made when the prompt or the panel first opens.</summary>
    public InstantCashItemReceivedView? InstantCashReceivedView => Context.Find<InstantCashReceivedPanel>()?.View;
    public Dictionary<int, LevelController> SkillLevels { get; private set; } = new();
    /// <summary>Cash priced in super cash by the current factory's idle income (none for an event factory).</summary>
    public CashToSuperCashCostCalculationController? SuperCashPricing =>
        Context.Find<ICurrentFactoryIdleIncome>()?.SuperCashPricing;
    public Scenes LastScene => Context.LastScene;
    public EventSeasonSceneAction SceneAction => Context.SceneAction;

    /// <summary>How long each step of the last build took, in milliseconds (for the scene's benchmark).</summary>
    public IReadOnlyDictionary<string, double> StepMilliseconds => _stepTimes;
    private readonly Dictionary<string, double> _stepTimes = new();

    public EventSeasonSavegame? Season => Context.Season;
    public CurrencyBundle? SeasonPoints { get; private set; }
    public SceneManagementFacade? Facade => Context.Find<SceneManagementFacade>();
    public HudView? Hud { get; private set; }
    public PanelQueueController? PanelQueue => Context.Find<PanelQueueController>();
    public PopUpBannerController? Banner => Context.Find<PopUpBannerController>();
    public RewardProcessorFacade? Rewards { get; private set; }
    public SkipEventSeasonObjectiveController? Skip { get; private set; }
    public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>? SkipConfirmation { get; private set; }
    public ReturnablePanelController? NeedMoreSuperCash => Context.Find<NeedMoreSuperCashPanel>()?.Panel;
    public NeedMoreSupercashView? NeedMoreSuperCashView => Context.Find<NeedMoreSuperCashPanel>()?.View;
    public InMemoryOwnershipModel? PassOwnership { get; private set; }
    public PurchaseSheetView? PurchaseSheet { get; private set; }
    public AbstractView? LoadingForeground => Context.Find<StorePurchaseForegroundView>()?.View;
    public IapBundleRewardsReceivedController? PurchaseRewards => Context.Find<IapBundleRewardsReceivedController>();
    public IapBundleRewardsReceivedView? PurchaseRewardsView => Context.Find<IapBundleRewardsReceivedView>();
    public CurrencyReceivedViewController? CurrencyReceived => Context.Find<SceneRewardsReceived>()?.CurrencyReceived;
    public IRewardsReceivedController? TrophyOfferBanner => Context.Find<SceneRewardsReceived>()?.TrophyOfferBanner;
    public SeasonPassRewardsReceivedView? PassCelebration { get; private set; }
    public SeasonPassParticleSystemView? PassParticles { get; private set; }
    public List<EventSeasonObjectiveBundle> FreeBundles { get; private set; } = [];
    public List<EventSeasonObjectiveBundle> PremiumBundles { get; private set; } = [];
    public Dictionary<int, EventSeasonsObjectiveClaimableController> FreeClaims { get; private set; } = new();
    public Dictionary<int, EventSeasonsObjectiveClaimableController> PremiumClaims { get; private set; } = new();
    public CurrentEventSeasonObjectiveSelectionModel? Selection { get; private set; }
    public EventSeasonStatisticsModel? Statistics { get; private set; }
    public McBundle<VisibleModel, PanelController>? PassOfferPanel { get; private set; }
    public FullScreenSeasonPassOfferView? PassOffer { get; private set; }
    public SeasonPassOfferRewardCollectionModel? Preview { get; private set; }
    public EventSeasonScreenView? Screen { get; private set; }
    public Dictionary<int, Engine.UI.RectTransform> ItemTransforms { get; private set; } = new();
    public EnterEventHudView? EnterEvent { get; private set; }
    public McBundle<VisibleModel, PanelController>? WelcomePanel { get; private set; }
    public EventSeasonBadgeSelectorModel? BadgeSelector { get; private set; }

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

    /// <summary>
    /// The steps in their order: at each place, the scene's own step and the features' parts by their order (the scene's
    /// own step first among equal orders, then the features' in the order their steps were bound).
    /// </summary>
    protected override IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> OwnParts()
    {
        FlyingParticlesController? particles = null;
        CurrencyBufferController? superCashBuffer = null;
        CurrencyView? superCashView = null;
        EventSeasonBadgeController? badge = null;
        ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>[] own =
        [
            Own(EventSeasonScenePlace.ClearSeasonVisuals, "Clear season visuals and the factory's save game", () =>
            {
                _s.Visuals.ClearConfigCache();
                Context.Factory = _transfer.Factory ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
                Context.Season = _s.Selector.CurrentEventSeason.CurrentValue?.Savegame;
            }),
            Own(EventSeasonScenePlace.CameraAndSceneFacade, "Scene camera and scene facade", () =>
            {
                var camera = SceneRoot.SceneObject.AddChild("Event Season Camera").AddComponent<Engine.Rendering.Camera>();
                camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
                Context.Publish<SceneManagementFacade>(_s.SceneManagement.CreateSceneManagementFacade(Factory));
            }),
            Own(EventSeasonScenePlace.ParticlesPanelQueueAndBanner, "Flying particles, panel queue and pop-up banner", () =>
            {
                particles = _s.Particles.CreateFlyingParticlesController();
                Context.Publish<FlyingParticlesQueueController>(_s.Particles.CreateFlyingParticlesQueueController(particles));
                Context.Publish<PanelQueueController>(_s.Panels.CreatePanelQueueController(_s.PanelSystem));
                var visible = _s.Visibles.CreateVisibleMcBundle(stackable: true);
                Context.Publish<PopUpBannerController>(_s.Banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller);
            }),
            Own(EventSeasonScenePlace.SeasonPoints, "Season points", () =>
            {
                // Stored in the current season's save game; while none is current they wait for the next one.
                SeasonPoints = _s.SeasonPoints.CreateCurrentSeasonPointCurrencyMcBundle(_s.Selector, _logger);
            }),
            Own(EventSeasonScenePlace.EnterSeasonTutorial, "Enter-season tutorial completed", () =>
            {
                var model = new TutorialModel(Payload.AllEventSeasonsSavegame.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame, Factory,
                    TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories,
                    EventFactoryTutorialBehaviour.NoOverrides).AddTo(D);
                new EnterEventSeasonSceneTutorialController(model, _s.EventBus).AddTo(D);
            }),
            Own(EventSeasonScenePlace.DistrictCash, "District cash", () =>
            {
                // An event district's cash is made here over its stored currency; a regular district's is the run's.
                var district = Context.District = Factory.ToDistrict();
                if (district.IsEventDistrict())
                {
                    var saved = Payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
                    var model = new CashModel(saved.CurrencySavegame, district).AddTo(D);
                    Context.DistrictCash = new McBundle<CashModel, CashController>(model, new CashController(model).AddTo(D));
                }
                else Context.DistrictCash = _s.DistrictCash.TryGetValue(district, out var cash) ? cash
                    : throw new InvalidOperationException($"No cash bundle for the district {district}.");
            }),
            Own(EventSeasonScenePlace.ParticleBuffers, "Particle buffers", () =>
            {
                var cashBuffer = _s.Currencies.CreateCurrencyBufferModel(District);
                Context.CashBuffer = _s.Currencies.CreateCurrencyBufferController(cashBuffer, particles!);
                _cashBufferModel = cashBuffer;
                var buffer = _s.Currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
                superCashBuffer = _s.Currencies.CreateCurrencyBufferController(buffer, particles!);
                _superCashBufferModel = buffer;
            }),
            Own(EventSeasonScenePlace.Hud, "HUD", () =>
            {
                Hud = _s.Hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder, LastScene, Facade!, HudSize.Normal);
                // Back on the map, the player stands where they entered the season: at the event island.
                if (Hud.CloseButtonRef?.SceneObject.GetComponent<SceneCloseView>() is { } close) close.MapFocus = Factory.DE1_F0_FoodEventFactory;
                Context.CashView = _s.Currencies.SetupCurrencyView(_s.Currencies.CreateCurrencyView(), Hud.TopHudParentLower!, DistrictCash!.Model, _cashBufferModel!,
                    CurrencyViewType.Money, Factory, hasShop: false, hasInfo: false);
                superCashView = _s.Currencies.CreateSuperCashView(Hud.TopHudParentLower!, _s.SuperCash.Model, _superCashBufferModel!, Factory, hasShop: false);
            }),
            Own(EventSeasonScenePlace.FactoryOwnershipModels, "Factory ownership models", () =>
            {
                FactoryOwnerships.Clear();
                foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
                    if (Payload.GetFactorySavegame(factory) is { } saved)
                        FactoryOwnerships[factory] = new OwnershipModel(saved.OwnershipSavegame).AddTo(D);
            }),
            Own(EventSeasonScenePlace.SuperWorkerLookUps, "Super worker look-ups", () => SuperWorkers = _s.SuperWorkers.ToDictionary(b => b.WorkerModel.WorkerId.CurrentValue)),
            Own(EventSeasonScenePlace.DailyDeals, "Daily deals", () => DailyDeals = _s.Chests.BuildDailyDeals(Payload, _baseSavegame.MetaSavegame, FactoryOwnerships, _s.SuperWorkers, _logger, D)),
            Own(EventSeasonScenePlace.ChestRewardPanel, "Chest reward panel", () => ChestRewardPanel = _s.Chests.BuildRewardPanel(_s.PanelSystem, D)),
            // A chest won here opens its cards on this scene's reward panel. The distribution and the panel's view stand
            // ready: they are made with the first chest won during the visit, which most visits never see.
            Own(EventSeasonScenePlace.Chests, "Chests", () => _chests = () => Chests ??= _s.Chests.BuildDistribution(Payload, DailyDeals,
                ChestRewardsBuilder.DailyDealChests(DailyDeals), FactoryOwnerships, _s.SuperWorkers, SuperWorkers, ChestRewardPanel!,
                SceneRoot.SceneObject.Transform, _logger, D)),
            // The idle income, the consumable boosts and the instant cash follow it (their steps).
            Own(EventSeasonScenePlace.SkillLevels, "Skill levels", () => SkillLevels = _s.Skills.ToDictionary(p => p.Key, p => p.Value.LevelController)),
            // The loading foreground, the trophy offer's rewards, the super-cash prices and the purchase rewards follow it (their steps).
            Own(EventSeasonScenePlace.Rewards, "Rewards", () =>
            {
                var factory = new RewardProcessorFactory(_s.EventBus);
                var processors = factory.CreateRewardProcessors(_s.SuperCash.Controller, _s.SkillPoints.Controller, _s.Boosts.BoostControllers, null,
                    _s.EventTickets.Controller, SkillLevels, _s.SuperGems.Controller, SeasonPoints!.Controller, InstantCash?.Receive);
                if (_chests is { } chests) processors.Add(new ChestRewardProcessor(type => chests().Distribution.Controller.OpenChest(type, allowQueueProcessing: true)));
                Rewards = factory.CreateRewardProcessorFacade(processors);
            }),
            // The received-currency pop-up and the need-more-super-cash panel follow it (their steps).
            Own(EventSeasonScenePlace.SeasonPassParticles, "Season pass particles", () =>
            {
                if (PurchaseRewardsView is { } view) BuildPassCelebration(view);
            }),
            Own(EventSeasonScenePlace.SkippingObjectives, "Skipping objectives", () =>
            {
                // Too little super cash for a skip opens the need-more-super-cash panel over the confirmation.
                var panel = _s.Panels.CreatePanelMcBundle(_s.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: false);
                var confirmation = _s.Confirmations.CreateConfirmationVcBundle(panel.Model, panel.Controller,
                    _s.Strategies.CreateOfferBuyMissingCurrencyPurchaseStrategy(Context.Get<NeedMoreSuperCashPanel>().Panel));
                SkipConfirmation = confirmation;
                var model = new SkipEventSeasonObjectiveModel(_s.Selector.CurrentEventSeasonTheme.CurrentValue).AddTo(D);
                Skip = new SkipEventSeasonObjectiveController(model, SeasonPoints!.Model, confirmation.Controller, _s.SuperCash.Model, _s.SuperCash.Controller).AddTo(D);
            }),
            // The goals' pop-ins follow it (their step).
            Own(EventSeasonScenePlace.SeasonPassOwnership, "Season pass ownership", () =>
            {
                PassOwnership = new InMemoryOwnershipModel().AddTo(D);
                new SeasonPassOwnershipController(_s.Selector, PassOwnership).AddTo(D);
                _s.Passes.Attach(_s.Store, D);
                // The store asks the player on this scene's own purchase sheet while the scene is shown.
                var sheet = PurchaseSheet = PurchaseSheetTemplates.Sheet.Instantiate(SceneRoot.SceneObject.Transform);
                sheet.Initialize(D);
                var bridge = _s.SheetBridge;
                var before = bridge.Sheet;
                bridge.Sheet = sheet;
                Disposable.Create(() =>
                {
                    // The sheet of the scene below takes over again while it is still in use.
                    if (bridge.Sheet == sheet) bridge.Sheet = before is AbstractView { IsAvailable: false } ? before : null;
                }).AddTo(D);
            }),
            Own(EventSeasonScenePlace.Season, "Season", () =>
            {
                if (Season == null || _s.Selector.CurrentEventSeasonState.CurrentValue != EventSeasonState.Running) return;
                BuildSeason(superCashBuffer, superCashView, particles, ref badge);
            }),
            Own(EventSeasonScenePlace.UnloadUnusedAssets, "Unload unused assets", () => _s.Visuals.UnloadUnusedAssets()),
        ];
        return own;
    }

    private CurrencyBufferModel? _superCashBufferModel;
    private CurrencyBufferModel? _cashBufferModel;
    private Func<ChestRewards>? _chests;

    /// <summary>
    /// The celebration of a bought pass on the purchase rewards panel: the padlock opens, the glow and the pass flash,
    /// the card moves down and fades, with a burst of stars; then the panel closes itself.
    /// </summary>
    private void BuildPassCelebration(IapBundleRewardsReceivedView view)
    {
        var o = view.SceneObject;
        var celebration = PassCelebration = o.GetComponent<SeasonPassRewardsReceivedView>()
            ?? o.AddComponent<SeasonPassRewardsReceivedView>();
        celebration.AnimationConfig = _s.PassAnimation;
        celebration.VisibleModel = view.VisibleModel;
        celebration.VisibleController = view.VisibleController;
        celebration.Model = view.Model;
        celebration.Clock = _s.Clock;
        celebration.EventBus = _s.EventBus;
        celebration.CloseButton = view.ContinueButton;
        celebration.LockParent = view.LockParent?.Transform;
        celebration.LockTop = view.LockParent?.GetComponent<Engine.UI.Image>();
        celebration.LockStartPosition = view.LockParent?.Transform.LocalPosition ?? default;
        celebration.ParentTransform = view.LockParent?.Parent?.Transform;
        celebration.SeasonPassIcon = view.LargeBundleImage;
        celebration.Glow = view.BackGlow;
        celebration.Banner = view.BannerImage;
        celebration.BannerText = view.BannerText;
        celebration.TitleText = view.TitleText;
        celebration.Initialize(D);

        var anchor = (view.ParticleAnchor?.SceneObject ?? o).Transform;
        var burst = PassParticles = anchor.SceneObject.Children.Select(c => c.GetComponent<SeasonPassParticleSystemView>()).FirstOrDefault(v => v != null)
            ?? new Template<SeasonPassParticleSystemView>(SeasonPassParticleSystemView.ObjectName, SeasonPassParticleSystemView.Build).Instantiate(anchor);
        burst.VisibleModel = view.VisibleModel;
        burst.Model = view.Model;
        burst.AnimationConfig = _s.PassAnimation;
        burst.Clock = _s.Clock;
        burst.Initialize(D);
    }

    private void BuildSeason(CurrencyBufferController? superCashBuffer, CurrencyView? superCashView, FlyingParticlesController? particles, ref EventSeasonBadgeController? badge)
    {
        var season = Season!;
        var d = D;
        var theme = _s.Visuals.GetEventSeasonVisualsConfig(_s.Selector.CurrentEventSeasonTheme.CurrentValue);
        var enteredOnce = new OwnershipModel(season.HasEnteredSeasonOnceOwnershipSavegame).AddTo(d);
        new SeasonEndSceneExitController(_s.Selector, Facade!).AddTo(d);

        var objectives = new EventSeasonObjectivesFactory(_s.Objectives, _s.Requirements, d);
        badge = objectives.CreateEventSeasonBadgeMcBundle(season).Controller;
        BadgeSelector = new EventSeasonBadgeSelectorModel().AddTo(d);
        var badgePanel = _s.Panels.CreatePanelMcBundle(_s.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var badgeView = _s.Views.TakeBadgeReceived();
        SetUpPanel(badgeView, badgePanel);
        badgeView.ThemeVisuals = theme;
        badgeView.BadgeSelector = BadgeSelector;
        badgeView.Panel = badgePanel.Controller;
        badgeView.Initialize(d);

        FreeBundles = objectives.CreateFreeEventSeasonObjectiveBundles(season);
        PremiumBundles = objectives.CreatePremiumEventSeasonObjectiveBundles(season);
        objectives.CreateRequirementControllers(FreeBundles.Concat(PremiumBundles), SeasonPoints!.Model);
        FreeClaims = objectives.CreateEventSeasonsObjectiveClaimableControllers(FreeBundles, Rewards!, badge, _s.Boosts.BoostControllers, InstantCash?.Receive, _logger);
        PremiumClaims = objectives.CreateEventSeasonsObjectiveClaimableControllers(PremiumBundles, Rewards!, badge, _s.Boosts.BoostControllers, InstantCash?.Receive, _logger);

        var premiumModels = PremiumBundles.Select(b => b.EventSeasonObjectiveModel).ToList();
        Statistics = new EventSeasonStatisticsModel(season).AddTo(d);
        new EventSeasonStatisticsController(Statistics, premiumModels).AddTo(d);
        Selection = new CurrentEventSeasonObjectiveSelectionModel().AddTo(d);
        new CurrentEventSeasonObjectiveSelectionController(Selection, PremiumBundles).AddTo(d);
        var firstPremium = premiumModels.FirstOrDefault(m => m.ObjectiveId == 0);
        var silver = FreeBundles.Select(b => b.EventSeasonObjectiveModel).FirstOrDefault(m => m.IsBadgeObjective && m.EventSeasonBadgeTier == EventSeasonBadgeTier.Silver);

        PassOfferPanel = _s.Panels.CreatePanelMcBundle(_s.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        Preview = new SeasonPassOfferRewardCollectionModel().AddTo(d);
        new SeasonPassOfferRewardCollectionController(Preview, Selection, _s.Selector, silver, premiumModels, PassOwnership!).AddTo(d);
        var offer = PassOffer = _s.Views.TakeOffer();
        SetUpPanel(offer, PassOfferPanel);
        offer.Selector = _s.Selector;
        offer.ThemeVisuals = theme;
        offer.PassOwnership = PassOwnership;
        offer.Connectivity = _s.Connectivity;
        offer.Store = _s.Store;
        offer.Purchase = _s.Store.GetIapPurchaseModel(BundleId.Season_Pass_Offer);
        offer.Passes = _s.Passes;
        offer.VisibleModel = PassOfferPanel.Model;
        offer.Panel = PassOfferPanel.Controller;
        offer.Preview = Preview;
        offer.FirstPremiumReward = firstPremium;
        offer.Initialize(d);
        if (SceneAction == EventSeasonSceneAction.OpenSeasonPassOffer)
            PassOfferPanel.Controller.OnPanelClosed.Take(1).Subscribe(_ => Facade!.ToGame()).AddTo(d);

        var screen = Screen = _s.Views.TakeScreen();
        screen.PassOwnership = PassOwnership;
        screen.Connectivity = _s.Connectivity;
        screen.ThemeVisuals = theme;
        screen.Banner = Banner;
        screen.Selector = _s.Selector;
        screen.PassOffer = PassOfferPanel.Controller;
        screen.Initialize(d);
        var bar = screen.HeaderBar!;
        bar.AllVisuals = _s.AllVisuals;
        bar.ThemeVisuals = theme;
        bar.Points = SeasonPoints.Model;
        bar.Selection = Selection;
        bar.PassOwnership = PassOwnership;
        bar.Initialize(d);

        _s.Track.Particles = particles;
        _s.Track.AnimationConfig = _s.PassAnimation;
        ItemTransforms = _s.Track.CreateEventSeasonsObjectiveItemViews(screen, FreeBundles, PremiumBundles, theme, SeasonPoints.Model, PremiumClaims, FreeClaims,
            PassOwnership!, Banner, BadgeSelector, Skip, superCashBuffer, superCashView?.ParticlesTarget, d);

        EnterEvent = _s.Views.CreateEnterEventHudView(Facade!, _s.EventFactories, _s.Selector, Factory);

        var scroll = screen.Scroll!;
        scroll.ItemTransforms = ItemTransforms;
        scroll.Selection = Selection;
        scroll.MoveDurationSeconds = _s.SceneConfig.ScrollMoveDurationSeconds;
        scroll.Frames = _s.Frames;
        scroll.Initialize(d);

        var firstFree = FreeBundles.OrderBy(b => b.ObjectiveId).Select(b => b.EventSeasonObjectiveModel).FirstOrDefault();
        WelcomePanel = _s.Announcement.CreateEventSeasonAnnouncementPanel();
        // The welcome shows on the season's first visit only: later visits make no view for it.
        if (!enteredOnce.IsPurchased.CurrentValue) _s.Announcement.CreateEventSeasonAnnouncementView(WelcomePanel, theme, firstFree, d);
        _s.Announcement.CreateEventSeasonAnnouncementController(WelcomePanel.Model, WelcomePanel.Controller, enteredOnce, d, () => GiveFirstReward(firstFree));

        if (SceneAction == EventSeasonSceneAction.OpenSeasonPassOffer) PanelQueue!.EnqueuePanel(PassOfferPanel.Controller);
    }

    /// <summary>
    /// The welcome's first reward: the free objective of the lowest id is reached at once and claimed through its claim
    /// controller, which pays its rewards (nothing when it was claimed already).
    /// </summary>
    private void GiveFirstReward(IEventSeasonObjectiveModel? first)
    {
        if (first == null || !FreeClaims.TryGetValue(first.ObjectiveId, out var claim)) return;
        if (!first.IsCompleted.CurrentValue) first.SetIsCompleted(true);
        claim.TryClaim();
    }

    private void SetUpPanel(AbstractView view, McBundle<VisibleModel, PanelController> panel)
    {
        _s.Visibles.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), panel.Model, panel.Controller);
        foreach (var close in view.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = panel.Controller;
            close.EventBus = _s.EventBus;
            close.Initialize(D);
        }
    }
}
