using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies.Init;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Trophies;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// Builds the prestige scene (the trophy room) when its context starts, with the scene root hidden meanwhile, in one
/// fixed order (<see cref="global::_Scripts.Core.SceneSwitching.ChildSceneInitializer{TPlace, TContext}.Steps"/>): the scene facade and activation, the trophy save game of the transfer's district
/// and the camera, the prestige the tutorials read, particles and counters' buffers, the trophy set over the game-wide
/// prestige currency, the view, the unlock, successful, salvage and upgrade panels, the HUD with its close button and
/// the star and super-cash counters, the trophy section, the at-least-one flags, the trophy tutorials and the offers;
/// last it announces on the bus that it is built. The features' <see cref="global::_Scripts.Entities.Prestige.Trophies.Scene.IPrestigeSceneStep"/>s bound in the scene's
/// context (the barrier trophy offer, the loading foreground, the goals' pop-ins) run each before or after the scene's
/// own step at its <see cref="global::_Scripts.Entities.Prestige.Trophies.Scene.PrestigeScenePlace"/>, all over the scene's <see cref="Context"/>.
/// </summary>
public sealed class PrestigeSceneInitializer : ChildSceneInitializer<PrestigeScenePlace, PrestigeSceneContext>
{
    /// <summary>The trophy room's HUD sorts over the room and under its panels.</summary>
    public const int HudSortingOrder = 6;

    /// <summary>
    /// The trophy list's vertical position (0 bottom, 1 top) to which the upgrade-first-trophy tutorial's start scrolls
    /// it: the top, where the owned trophies' tiles (the ones that can be levelled) stand, under the offer row.
    /// </summary>
    public const float UpgradeTutorialScrollPosition = 1f;

    private readonly SceneTransferArguments _transfer;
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
    private readonly PrestigeConfig _prestigeConfig;
    private readonly PrestigeTutorialFactory _tutorials;
    private readonly IIapStore _store;
    private readonly TrophyOffersFactory _offers;
    private readonly Dictionary<Factory, PrestigeBundle> _prestige;
    private readonly TrophyReceivedPanels? _trophyPanels;
    private readonly ITrophyRoomOffer? _roomOffer;
    private readonly BaseSavegame _savegame;

    public PrestigeSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, BaseSavegame baseSavegame,
        SceneTransferArguments transfer, PrestigeSceneFactory scene, TrophyOffersFactory offers, TrophyTables tables, HudFactory hud, SceneCurrencyFactory currencies,
        SceneManagementFactory sceneManagementFactory, SceneActivationFactory sceneActivation, FlyingParticlesFactory flyingParticles,
        Dictionary<int, SkillBundle> skills, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars,
        McBundle<SuperCashModel, SuperCashController> superCash, IEventBus eventBus, TimeProvider clock, PrestigeTutorialFactory tutorials,
        Dictionary<Factory, PrestigeBundle> prestige, IIapStore store, PrestigeConfig prestigeConfig, IReadOnlyList<IPrestigeSceneStep> featureSteps,
        TrophyReceivedPanels? trophyPanels = null, ITrophyRoomOffer? roomOffer = null)
        : base(initTimeTracker, sceneRoot, allFactories, featureSteps)
    {
        _trophyPanels = trophyPanels;
        _roomOffer = roomOffer;
        _savegame = baseSavegame;
        _prestigeConfig = prestigeConfig ?? throw new ArgumentNullException(nameof(prestigeConfig));
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _tutorials = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
        _prestige = prestige ?? throw new ArgumentNullException(nameof(prestige));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _offers = offers ?? throw new ArgumentNullException(nameof(offers));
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
        Context = new PrestigeSceneContext(baseSavegame, scene.SceneDisposer, transfer);
    }

    /// <summary>What the visit's steps share: what they have built so far, by type, and the scene's factory, facade, trophies and tutorials.</summary>
    public override PrestigeSceneContext Context { get; }

    private PayloadSavegame Payload => Context.Payload;
    private CompositeDisposable D => _scene.SceneDisposer;

    public Factory Factory => Context.Factory;
    public Scenes LastScene => Context.LastScene;

    public TrophiesBundle? Bundle => Context.Bundle;
    public AbstractView? LoadingForeground => Context.Find<StorePurchaseForegroundView>()?.View;
    /// <summary>The prestige the trophy tutorials read: the factory's own, for an event factory the first factory's.</summary>
    public PrestigeModel? Prestige { get; private set; }
    public SceneManagementFacade? Facade => Context.Facade;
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
    public TutorialModel? UpgradeTrophyTutorial => Context.UpgradeTrophyTutorial;
    public TutorialModel? UpgradeTrophyPanelTutorial => Context.UpgradeTrophyPanelTutorial;
    public PrestigeOfferContainerView? OfferContainer { get; private set; }
    public PrestigeOfferContainerView? BarrierOfferContainer => Context.Find<BarrierTrophyOfferContainer>()?.Container;

    protected override IEnumerable<ScenePart<PrestigeScenePlace, PrestigeSceneContext>> OwnParts()
    {
        McBundle<VisibleModel, PanelController>? unlockPanel = null, successfulPanel = null, salvageSuccessPanel = null, salvageConfirmPanel = null, upgradePanel = null;
        CountController? salvageCountController = null;
        VariablePriceModel? upgradePrice = null;
        TrophiesSavegame? set = null;
        FlyingParticlesController? particles = null;
        CurrencyBufferModel? starsBuffer = null, superCashBuffer = null;
        CurrencyBufferController? starsBufferController = null;
        Engine.UI.RectTransform? starsCounter = null;
        ScenePart<PrestigeScenePlace, PrestigeSceneContext>[] own =
        [
            Own(PrestigeScenePlace.SceneFacadeAndActivation, "Scene facade and activation", () =>
            {
                Context.Factory = _transfer.Factory ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
                Context.Facade = _sceneManagementFactory.CreateSceneManagementFacade(Factory);
                _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(LastScene), Scenes.Prestige);
            }),
            Own(PrestigeScenePlace.SaveGamesAndCamera, "Save games and scene camera", () =>
            {
                set = Payload.GetTrophiesSavegame(Factory.ToDistrict().IsEventDistrict());
                _scene.CreateCamera();
            }),
            // An event factory has no prestige bundle of its own; its trophy tutorials read the first factory's prestige.
            Own(PrestigeScenePlace.PrestigeModel, "Prestige model", () => Prestige = (_prestige.TryGetValue(Factory, out var own) ? own
                : _prestige.GetValueOrDefault(Core.Domain.Factory.D1_F0_IronOreFactory))?.PrestigeModel),
            Own(PrestigeScenePlace.FlyingParticlesAndBuffers, "Flying particles and buffers", () =>
            {
                particles = _flyingParticles.CreateFlyingParticlesController();
                _flyingParticles.CreateFlyingParticlesQueueController(particles);
                starsBuffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.PrestigeStar);
                starsBufferController = _currencies.CreateCurrencyBufferController(starsBuffer, particles);
                superCashBuffer = _currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
                _currencies.CreateCurrencyBufferController(superCashBuffer, particles);
            }),
            // Both trophy sets pay with the one game-wide prestige currency bundle.
            Own(PrestigeScenePlace.Trophies, "Trophies", () => Context.Bundle = TrophiesFactory.CreateTrophiesBundle(set!, _tables, _stars.Model, _stars.Controller,
                TrophiesFactory.SecondarySkills(_skills.Values.Select(s => (object)s.SkillModel)), _eventBus, TrophyUnlockController.SeededFrom(_clock), D)),
            Own(PrestigeScenePlace.PrestigeViewAndSelectedTrophy, "Prestige view and selected trophy", () =>
            {
                _scene.Canvas();
                SelectedForSalvage = new TrophyPurchaseModel().AddTo(D);
            }),
            Own(PrestigeScenePlace.UnlockAndSuccessfulPanels, "Unlock and trophy successful panels", () =>
            {
                unlockPanel = _scene.CreatePanel(stackable: false);
                successfulPanel = _scene.CreatePanel(stackable: true);
                _scene.CreateTrophySuccessfulPanel(successfulPanel, Bundle!);
                // A trophy offer bought in the room shows its trophy here too; the shop sells regular trophies only.
                if (!Factory.ToDistrict().IsEventDistrict())
                    _trophyPanels?.Register(Scenes.Prestige, new TrophySuccessfulPanel(successfulPanel.Model, successfulPanel.Controller), Bundle!.TrophyPurchaseModel).AddTo(D);
            }),
            Own(PrestigeScenePlace.SalvageSuccessAndUnlockController, "Salvage success visibility and unlock panel controller", () =>
            {
                salvageSuccessPanel = _scene.CreatePanel(stackable: true);
                UnlockPanel = new TrophyUnlockPanelController(unlockPanel!.Controller, Bundle!.PrestigeCashTrophyPurchaseControllers, successfulPanel!.Controller).AddTo(D);
            }),
            Own(PrestigeScenePlace.Salvage, "Salvage", () =>
            {
                SalvageCount = new CountModel(set!.TrophySalvageCountSavegame).AddTo(D);
                salvageCountController = new CountController(SalvageCount).AddTo(D);
                Salvage = new TrophySalvageController(Bundle!.TrophyOwnershipModels, Bundle.TrophyLevelModels, Bundle.TrophySalvagePriceModels,
                    Bundle.TrophySalvageRewardCashModels, new TrophySalvageModel(_tables.Salvaging).AddTo(D), _superCash.Model, _superCash.Controller,
                    SalvageCount, salvageCountController, _tables.Unlock, SelectedForSalvage!, _stars.Controller, salvageSuccessPanel!.Controller, _eventBus,
                    Bundle.TrophyOffersBoughtCountModel, Bundle.BarrierTrophyOfferOwnershipModel).AddTo(D);
            }),
            Own(PrestigeScenePlace.Hud, "HUD", () =>
            {
                Hud = _hud.CreateHudViewWithSceneCloseView(HudType.Orange, HudVisibility.Top, HudSortingOrder, LastScene, Facade!, HudSize.Normal);
                var stars = _currencies.SetupCurrencyView(_currencies.CreateCurrencyView(), Hud.TopHudParentLower!, _stars.Model, starsBuffer!,
                    CurrencyViewType.Prestige, Factory, hasShop: false, hasInfo: false);
                stars.SceneObject.Name = "Stars";
                starsCounter = stars.GetComponent<Engine.UI.RectTransform>();
                _currencies.CreateSuperCashView(Hud.TopHudParentLower!, _superCash.Model, superCashBuffer!, Factory, hasShop: false);
            }),
            Own(PrestigeScenePlace.SalvageSuccessPanel, "Salvage success panel", () => _scene.CreateSalvageSuccessfulPanel(salvageSuccessPanel!, Salvage!, SelectedForSalvage!,
                _prestigeConfig.PrestigeCurrencyIcon, starsBufferController, starsCounter, _clock)),
            Own(PrestigeScenePlace.SalvageConfirmationPanel, "Salvage confirmation panel", () =>
            {
                salvageConfirmPanel = _scene.CreatePanel(stackable: true);
                _scene.CreateSalvageConfirmPanel(salvageConfirmPanel, Salvage!, SelectedForSalvage!, Factory);
            }),
            Own(PrestigeScenePlace.UnlockPanel, "Unlock panel", () => UnlockPanelView = _scene.CreateUnlockPanel(unlockPanel!, Bundle!, UnlockPanel!, Factory)),
            Own(PrestigeScenePlace.UpgradePanel, "Upgrade panel", () =>
            {
                upgradePrice = new VariablePriceModel().AddTo(D);
                upgradePanel = _scene.CreatePanel(stackable: false);
                UpgradePanelView = _scene.CreateUpgradePanel(upgradePanel, Bundle!, upgradePrice, Salvage!, SelectedForSalvage!, _superCash.Model, salvageConfirmPanel!.Controller, Factory);
                Upgrade = new TrophyUpgradeController(upgradePanel.Controller, _eventBus, upgradePrice, Bundle!.TrophyLevelModels, _stars.Model).AddTo(D);
            }),
            Own(PrestigeScenePlace.TrophySection, "Trophy section", () => Section = _scene.CreateTrophySection(Bundle!, SalvageCount!, UnlockPanel!, Upgrade!, Factory)),
            Own(PrestigeScenePlace.AtLeastOneFlags, "At-least-one flags", () =>
            {
                var bought = Bought = new BoughtAtLeastOneTrophyModel(Payload.BoughtAtLeastOneTrophySavgame).AddTo(D);
                var upgraded = Upgraded = new UpgradeAtLeastOneTrophyModel(Payload.UpgradedAtLeastOneTrophySavegame).AddTo(D);
                new BoughtAtLeastOneTrophyController(bought, Bundle!.TrophyOwnershipModels.Values).AddTo(D);
                new UpgradeAtLeastOneTrophyController(upgraded, Bundle.TrophyLevelModels.Values).AddTo(D);
            }),
            Own(PrestigeScenePlace.TrophyTutorials, "Trophy tutorials", BuildTutorials),
            Own(PrestigeScenePlace.TrophyOffers, "Trophy offers", () => OfferContainer = _offers.SetupPrestigeOfferContainer(_scene.OffersRow(), Bundle!, Payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame,
                new ReactiveProperty<bool>(_store.IsStoreAvailable).AddTo(D), _roomOffer?.Build(_savegame, Factory, D))),
            Own(PrestigeScenePlace.SceneBuilt, "Scene built", () => _eventBus.Publish(new PrestigeSceneInitializedEvent())),
        ];
        return own;
    }

    /// <summary>
    /// Buying the first trophy (arrows at the unlock button and the purchase panel's button) and levelling the first
    /// trophy, twice over one saved state: at the level-up button of an owned trophy's tile and at the upgrade panel's
    /// button; the first one's start scrolls the trophy list to <see cref="UpgradeTutorialScrollPosition"/>.
    /// </summary>
    private void BuildTutorials()
    {
        var prestige = Prestige;
        var section = Section ?? throw new InvalidOperationException("The trophy tutorials are built before the trophy section.");
        if (prestige != null)
            (BuyFirstTrophyTutorial, _) = _tutorials.CreateBuyFirstTrophyTutorial(Factory, prestige, Bundle!.TrophyPriceModel, _stars.Model, Bought!,
                [section.OpenTrophyPurchasePanelView?.PurchaseButton?.Transform], [UnlockPanelView?.TrophyPurchaseView?.TutorialArrowParent], hideOnAnyPanelOpened: true);
        var buttons = section.Tiles.Where(t => t.Value.LevelUpButton != null).ToDictionary(t => t.Key, t => t.Value.LevelUpButton!.Transform);
        // Its start scrolls the trophy list to the tiles that can be levelled.
        IReadOnlyList<ITutoriaTriggeredAction>? scroll = section.List is { } list ? [new TutoriaTriggeredScrollAction(list, UpgradeTutorialScrollPosition)] : null;
        Context.UpgradeTrophyTutorial = _tutorials.CreateUpgradeTrophyTutorialMcBundle(Factory, Bought!, Upgraded!, Bundle!, buttons, null, D, scroll);
        Context.UpgradeTrophyPanelTutorial = _tutorials.CreateUpgradeTrophyTutorialMcBundle(Factory, Bought!, Upgraded!, Bundle!, null, UpgradePanelView?.LevelUpButton?.Transform);
    }
}
