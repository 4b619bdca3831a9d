using _Scripts.Core;
using _Scripts.Core.Domain;
using _Scripts.Entities.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Purchasing;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Trophies.Init;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Startup;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.Trophies;

/// <summary>
/// Builds the prestige scene (the trophy room) when its context starts, with the scene root hidden meanwhile, in one
/// fixed order (<see cref="Steps"/>): the scene facade and activation, the trophy save game of the transfer's district
/// and the camera, the prestige the tutorials read, particles and counters' buffers, the trophy set over the game-wide
/// prestige currency, the view, the unlock, successful, salvage and upgrade panels, the HUD with its close button and
/// the star and super-cash counters, the trophy section, the at-least-one flags, the trophy tutorials, the offers and
/// the goals' pop-ins; last it announces on the bus that it is built.
/// </summary>
public sealed class PrestigeSceneInitializer : AbstractSceneInitializer
{
    public const int HudSortingOrder = 1;

    private readonly _Scripts.Entities.Skills.SceneShowOnlyGoalPopIns? _goalPopIns;
    private readonly _Scripts.Entities.Shop.IStorePurchaseForeground? _foreground;
    private readonly IBarrierTrophyOffer? _barrierOffer;
    private readonly BaseSavegame _baseSavegame;
    private readonly SceneTransferArguments _transfer;
    private readonly ILogger _logger;
    private readonly PrestigeSceneFactory _scene;
    private readonly TrophyTables _tables;
    private readonly HudFactory _hud;
    private readonly SceneCurrencyFactory _currencies;
    private readonly SceneManagementFactory _sceneManagementFactory;
    private readonly SceneActivationFactory _sceneActivation;
    private readonly FlyingParticlesFactory _flyingParticles;
    private readonly Dictionary<int, SkillBundle> _skills;
    private readonly McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> _stars;
    private readonly McBundle<SuperCashModel, SuperCashController> _superCash;
    private readonly IEventBus _eventBus;
    private readonly TimeProvider _clock;
    private readonly PrestigeTutorialFactory _tutorials;
    private readonly _Scripts.Services.Iap.IIapStore _store;
    private readonly Dictionary<Factory, PrestigeBundle> _prestige;

    public PrestigeSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, ILogger logger, PrestigeSceneFactory scene, TrophyTables tables, HudFactory hud, SceneCurrencyFactory currencies,
        SceneManagementFactory sceneManagementFactory, SceneActivationFactory sceneActivation, FlyingParticlesFactory flyingParticles,
        Dictionary<int, SkillBundle> skills, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars,
        McBundle<SuperCashModel, SuperCashController> superCash, IEventBus eventBus, TimeProvider clock, PrestigeTutorialFactory tutorials,
        Dictionary<Factory, PrestigeBundle> prestige, _Scripts.Services.Iap.IIapStore store,
        _Scripts.Entities.Skills.SceneShowOnlyGoalPopIns? goalPopIns = null, _Scripts.Entities.Shop.IStorePurchaseForeground? foreground = null,
        IBarrierTrophyOffer? barrierOffer = null)
        : base(initTimeTracker, sceneRoot, allFactories)
    {
        _barrierOffer = barrierOffer;
        _goalPopIns = goalPopIns;
        _foreground = foreground;
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _tutorials = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
        _prestige = prestige ?? throw new ArgumentNullException(nameof(prestige));
        _baseSavegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
        _hud = hud ?? throw new ArgumentNullException(nameof(hud));
        _currencies = currencies ?? throw new ArgumentNullException(nameof(currencies));
        _sceneManagementFactory = sceneManagementFactory ?? throw new ArgumentNullException(nameof(sceneManagementFactory));
        _sceneActivation = sceneActivation ?? throw new ArgumentNullException(nameof(sceneActivation));
        _flyingParticles = flyingParticles ?? throw new ArgumentNullException(nameof(flyingParticles));
        _skills = skills ?? throw new ArgumentNullException(nameof(skills));
        _stars = stars ?? throw new ArgumentNullException(nameof(stars));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    private PayloadSavegame Payload => _baseSavegame.PayloadSavegame;
    private CompositeDisposable D => _scene.SceneDisposer;

    public Factory Factory { get; private set; }
    public Scenes LastScene => _transfer.FromScene;
    public IReadOnlyList<SceneBuildStep> Steps { get; private set; } = [];

    public TrophiesBundle? Bundle { get; private set; }
    public AbstractView? LoadingForeground { get; private set; }
    /// <summary>The prestige the trophy tutorials read: the factory's own, for an event factory the first factory's.</summary>
    public PrestigeModel? Prestige { get; private set; }
    public SceneManagementFacade? Facade { get; private set; }
    public TrophyPurchaseModel? SelectedForSalvage { get; private set; }
    public TrophyUnlockPanelController? UnlockPanel { get; private set; }
    public TrophySalvageController? Salvage { get; private set; }
    public CountModel? SalvageCount { get; private set; }
    public TrophyUpgradeController? Upgrade { get; private set; }
    public PrestigeTrophySectionView? Section { get; private set; }
    public HudView? Hud { get; private set; }
    public TrophyUnlockPanelView? UnlockPanelView { get; private set; }
    public TrophyUpgradePanelView? UpgradePanelView { get; private set; }
    public BoughtAtLeastOneTrophyModel? Bought { get; private set; }
    public UpgradeAtLeastOneTrophyModel? Upgraded { get; private set; }
    public TutorialModel? BuyFirstTrophyTutorial { get; private set; }
    public TutorialModel? UpgradeTrophyTutorial { get; private set; }
    public TutorialModel? UpgradeTrophyPanelTutorial { get; private set; }
    public PrestigeOfferContainerView? OfferContainer { get; private set; }
    public PrestigeOfferContainerView? BarrierOfferContainer { get; private set; }

    public override void Initialize()
    {
        InitTimeTracker.Start();
        PreSceneContentInit();
        InitFactories();
        DefineSteps();
        RunSteps(Steps);
        PostSceneContentInit();
        InitTimeTracker.End();
    }

    private void DefineSteps()
    {
        McBundle<VisibleModel, PanelController>? unlockPanel = null, successfulPanel = null, salvageSuccessPanel = null, salvageConfirmPanel = null, upgradePanel = null;
        CountController? salvageCountController = null;
        VariablePriceModel? upgradePrice = null;
        TrophiesSavegame? set = null;
        FlyingParticlesController? particles = null;
        CurrencyBufferModel? starsBuffer = null, superCashBuffer = null;
        Steps =
        [
            new("Scene facade and activation", () =>
            {
                Factory = _transfer.Factory ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
                Facade = _sceneManagementFactory.CreateSceneManagementFacade(Factory);
                _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(LastScene), Scenes.Prestige);
            }),
            new("Save games and scene camera", () =>
            {
                set = Payload.GetTrophiesSavegame(Factory.ToDistrict().IsEventDistrict());
                _scene.CreateCamera();
            }),
            // An event factory has no prestige bundle of its own; its trophy tutorials read the first factory's prestige.
            new("Prestige model", () => Prestige = (_prestige.TryGetValue(Factory, out var own) ? own
                : _prestige.GetValueOrDefault(_Scripts.Core.Domain.Factory.D1_F0_IronOreFactory))?.PrestigeModel),
            new("Flying particles and buffers", () =>
            {
                particles = _flyingParticles.CreateFlyingParticlesController();
                _flyingParticles.CreateFlyingParticlesQueueController(particles);
                starsBuffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.PrestigeStar);
                _currencies.CreateCurrencyBufferController(starsBuffer, particles);
                superCashBuffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
                _currencies.CreateCurrencyBufferController(superCashBuffer, particles);
            }),
            // Both trophy sets pay with the one game-wide prestige currency bundle.
            new("Trophies", () => Bundle = TrophiesFactory.CreateTrophiesBundle(set!, _tables, _stars.Model, _stars.Controller,
                TrophiesFactory.SecondarySkills(_skills.Values.Select(s => (object)s.SkillModel)), _eventBus, TrophyUnlockController.SeededFrom(_clock), D)),
            new("Prestige view and selected trophy", () =>
            {
                _scene.Canvas();
                SelectedForSalvage = new TrophyPurchaseModel().AddTo(D);
            }),
            new("Unlock and trophy successful panels", () =>
            {
                unlockPanel = _scene.CreatePanel(stackable: false);
                successfulPanel = _scene.CreatePanel(stackable: true);
                _scene.CreateTrophySuccessfulPanel(successfulPanel, Bundle!);
            }),
            new("Salvage success visibility and unlock panel controller", () =>
            {
                salvageSuccessPanel = _scene.CreatePanel(stackable: true);
                UnlockPanel = new TrophyUnlockPanelController(unlockPanel!.Controller, Bundle!.PrestigeCashTrophyPurchaseControllers, successfulPanel!.Controller).AddTo(D);
            }),
            new("Salvage", () =>
            {
                SalvageCount = new CountModel(set!.TrophySalvageCountSavegame).AddTo(D);
                salvageCountController = new CountController(SalvageCount).AddTo(D);
                Salvage = new TrophySalvageController(Bundle!.TrophyOwnershipModels, Bundle.TrophyLevelModels, Bundle.TrophySalvagePriceModels,
                    Bundle.TrophySalvageRewardCashModels, new TrophySalvageModel(_tables.Salvaging).AddTo(D), _superCash.Model, _superCash.Controller,
                    SalvageCount, salvageCountController, _tables.Unlock, SelectedForSalvage!, _stars.Controller, salvageSuccessPanel!.Controller, _eventBus,
                    Bundle.TrophyOffersBoughtCountModel, Bundle.BarrierTrophyOfferOwnershipModel).AddTo(D);
            }),
            new("HUD", () =>
            {
                Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, HudSortingOrder, LastScene, Facade!, HudSize.Normal);
                var stars = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), Hud.TopHudParentLower!, _stars.Model, starsBuffer!,
                    CurrencyViewType.Prestige, Factory, hasShop: false, hasInfo: false);
                stars.SceneObject.Name = "Stars";
                _currencies.CreateSuperCashView(Hud.TopHudParentLower!, _superCash.Model, superCashBuffer!, Factory, hasShop: false);
            }),
            new("Salvage success panel", () => _scene.CreateSalvageSuccessfulPanel(salvageSuccessPanel!, Salvage!, SelectedForSalvage!)),
            new("Salvage confirmation panel", () =>
            {
                salvageConfirmPanel = _scene.CreatePanel(stackable: true);
                _scene.CreateSalvageConfirmPanel(salvageConfirmPanel, Salvage!, SelectedForSalvage!, Factory);
            }),
            new("Unlock panel", () => UnlockPanelView = _scene.CreateUnlockPanel(unlockPanel!, Bundle!, UnlockPanel!)),
            new("Upgrade panel", () =>
            {
                upgradePrice = new VariablePriceModel().AddTo(D);
                upgradePanel = _scene.CreatePanel(stackable: false);
                UpgradePanelView = _scene.CreateUpgradePanel(upgradePanel, Bundle!, upgradePrice, Salvage!, SelectedForSalvage!, _superCash.Model, salvageConfirmPanel!.Controller, Factory);
                Upgrade = new TrophyUpgradeController(upgradePanel.Controller, _eventBus, upgradePrice, Bundle!.TrophyLevelModels, _stars.Model).AddTo(D);
            }),
            new("Trophy section", () => Section = _scene.CreateTrophySection(Bundle!, SalvageCount!, UnlockPanel!, Upgrade!, Factory)),
            new("At-least-one flags", () =>
            {
                var bought = Bought = new BoughtAtLeastOneTrophyModel(Payload.BoughtAtLeastOneTrophySavgame).AddTo(D);
                var upgraded = Upgraded = new UpgradeAtLeastOneTrophyModel(Payload.UpgradedAtLeastOneTrophySavegame).AddTo(D);
                new TrophyFlagsController(bought, Bundle!.TrophyOwnershipModels.Values, upgraded, Bundle.TrophyLevelModels.Values).AddTo(D);
            }),
            new("Trophy tutorials", BuildTutorials),
            new("Trophy offers", () => OfferContainer = _scene.CreateOfferContainer(Bundle!, Payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame,
                new ReactiveProperty<bool>(_store.IsStoreAvailable).AddTo(D))),
            // Offered while one of the factory's barriers unlocks; a tap on its container opens the offer that sells it.
            new("Barrier trophy offer", () =>
            {
                if (_barrierOffer == null) return;
                var saved = Payload.GetFactorySavegame(Factory) ?? throw new InvalidOperationException($"The save game has no factory {Factory}.");
                var tutorial = UpgradeTrophyPanelTutorial ?? UpgradeTrophyTutorial ?? throw new InvalidOperationException("The barrier trophy offer is built after the trophy tutorials.");
                var available = _barrierOffer.Build(Factory, saved, tutorial, Bundle!.BarrierTrophyOfferOwnershipModel,
                    Bundle.TrophyOwnershipModels[Trophy.BarrierTimeReduction], D);
                // Shown only where the store can sell it.
                var sellable = available.IsAvailable.Select(a => a && _store.IsStoreAvailable).ToReadOnlyReactiveProperty(false).AddTo(D);
                BarrierOfferContainer = _scene.CreateBarrierOfferContainer(Bundle, Payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame, sellable,
                    _barrierOffer.Panel!.Controller);
            }),
            // The screen is blocked while a store purchase started here (a trophy offer) is under way.
            new("Loading foreground", () => LoadingForeground = _foreground?.Build(D)),
            new("Goals", () => _goalPopIns?.BuildShowOnly(Payload, Factory, D)),
            new("Scene built", () => _eventBus.Publish(new PrestigeSceneInitializedEvent())),
        ];
    }

    /// <summary>
    /// Buying the first trophy (arrows at the unlock button and the purchase panel's button) and levelling the first
    /// trophy, twice over one saved state: at the level-up button of an owned trophy's tile and at the upgrade panel's
    /// button. The trophy list fits the screen, so no scroll brings a tile into view.
    /// </summary>
    private void BuildTutorials()
    {
        var prestige = Prestige;
        var section = Section ?? throw new InvalidOperationException("The trophy tutorials are built before the trophy section.");
        if (prestige != null)
            (BuyFirstTrophyTutorial, _) = _tutorials.CreateBuyFirstTrophyTutorial(Factory, prestige, Bundle!.TrophyPriceModel, _stars.Model, Bought!,
                [section.UnlockButton?.Transform], [UnlockPanelView?.PurchaseButton?.Transform], hideOnAnyPanelOpened: true);
        var buttons = section.Tiles.Where(t => t.Value.LevelUpButton != null).ToDictionary(t => t.Key, t => t.Value.LevelUpButton!.Transform);
        UpgradeTrophyTutorial = _tutorials.CreateUpgradeTrophyTutorial(Factory, Bought!, Upgraded!, Bundle!, buttons, null, D);
        UpgradeTrophyPanelTutorial = _tutorials.CreateUpgradeTrophyTutorial(Factory, Bought!, Upgraded!, Bundle!, null, UpgradePanelView?.LevelUpButton?.Transform);
    }
}
