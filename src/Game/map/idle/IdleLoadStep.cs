using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Map.Idle;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Idle.Manager;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Loading;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Abilities.Views;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Roster.Init;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Idle income in a factory load: the boosts that idle payouts read and the idle model (frame 22); the bottleneck
/// (frame 37); the warehouse's and the market's part of the production simulation (frames 39 and 40); the simulation,
/// the payout with the idle panel and its ×2 and ×3 panels, and the HUD's idle cash per minute (frame 43, after the
/// managers are known); the bottleneck button and the production overview (frame 45); the idle panel's offer slot
/// (frame 47). The factory's idle-cash calculation model comes with its production (frame 12), where slot pricing
/// reads it. Publishes the <see cref="global::_Scripts.Entities.Map.Idle.VideoLoadingForeground"/>, the <see cref="global::_Scripts.Entities.Map.Idle.IdleBoostSources"/>, the idle-cash
/// collection and the idle panel's <see cref="global::_Scripts.Entities.Map.Idle.IdlePanelOfferOpener"/>.
/// </summary>
public sealed class IdleLoadStep(
    BalancingTableSet tables,
    IEventBus eventBus,
    TimeProvider clock,
    FrameProvider frames,
    ITimeService timeService,
    IRewardedVideoService video,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    IdleFactory views,
    IdleConfig config,
    IdlePanelOffersConfig offersConfig,
    ProductionOverviewConfig overviewConfig,
    Dictionary<int, SkillBundle> skills,
    IVipSubscriptionState vip,
    IConnectivityService connectivity,
    IIapStore store,
    BackButtonHolds backButtonHolds,
    TutorialFactory tutorials,
    McBundle<SuperCashModel, SuperCashController> superCash
#if DEBUG_TOOLS
    , IdleCheats cheats
#endif
    ) : IFactoryLoadStep
{
    public IEnumerable<Type> Publishes =>
        [typeof(VideoLoadingForeground), typeof(IdleBoostSources), typeof(IdleCashCollectedModel), typeof(IdlePanelOfferOpener)];

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Setup, 10, BuildLoadingForeground),
        new(FactoryLoadFrame.IdleAndSuperCashCalculation, 0, BuildBoosts),
        new(FactoryLoadFrame.ChooseRecipePanel, 10, BuildBottleneck),
        new(FactoryLoadFrame.WarehousePanel, 10, BuildWarehouse),
        new(FactoryLoadFrame.Market, 10, BuildMarket),
        new(FactoryLoadFrame.Idle, 10, BuildIdle),
        new(FactoryLoadFrame.WorkerAbilities, 10, BuildProductionOverview),
        new(FactoryLoadFrame.Analytics, 10, BuildOffers),
    ];

    public IdleBoostSources? Boosts { get; private set; }
    public IReadOnlyList<SalesModifierModel> IdleModifiers { get; private set; } = [];

    /// <summary>
    /// The modifiers of the idle cash rate the HUD shows: those of the payout plus the ad campaign and VIP, which the
    /// payout applies on their own terms (the campaign for the share of the time away it ran). The rate is thus what a
    /// time away pays while every bonus runs, and the total of the idle-cash bonuses panel its tap opens.
    /// </summary>
    public IReadOnlyList<SalesModifierModel> RateModifiers { get; private set; } = [];
    public IdleModel? IdleModel { get; private set; }
    public IdleCashCollectedModel? Collected { get; private set; }
    public IdlePanelOfferSelectionModel? OfferSelection { get; private set; }
    public McBundle<ProductionBottleneckModel, ProductionBottleneckController>? Bottleneck { get; private set; }
    public IdleCashWarehouseController? Warehouse { get; private set; }
    public IdleCashMarketController? Market { get; private set; }
    public IdleCashCalculationController? Calculation { get; private set; }
    public IdleProductionController? IdleProduction { get; private set; }
    public IdleController? IdleController { get; private set; }
    public McBundle<VisibleModel, PanelController>? IdlePanel { get; private set; }
    public McBundle<VisibleModel, PanelController>? DoublePanel { get; private set; }
    public McBundle<VisibleModel, PanelController>? TriplePanel { get; private set; }
    public IdlePanelView? IdlePanelView { get; private set; }
    public RewardedVideoIdleController? VideoController { get; private set; }
    public TripleIdleCashConfirmableController? TripleController { get; private set; }
    public IdleCashCalculationView? HudIdleCash { get; private set; }
    public McBundle<VisibleModel, PanelController>? ProductionOverviewPanel { get; private set; }
    public IdlePanelOfferSelectionController? IdlePanelOfferSelection { get; private set; }
    public IOfferSelectionController? OfferOpener { get; private set; }
    public McBundle<VisibleModel, VisibleController>? LoadingForeground { get; private set; }
    public LoadingForegroundView? LoadingForegroundView { get; private set; }
    public IdleTimeManagerOfferController? ManagerOffer { get; private set; }
    public McBundle<VisibleModel, PanelController>? ManagerOfferPanel { get; private set; }
    public IdleTimeManagerOfferBubbleView? ManagerOfferBubble { get; private set; }

    /// <summary>
    /// The foreground over the screen while a requested rewarded video has not started yet (frame 0, so it stands for
    /// every video of the factory), published as the <see cref="global::_Scripts.Entities.Map.Idle.VideoLoadingForeground"/>.
    /// </summary>
    private void BuildLoadingForeground(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var model = new VisibleModel(stackable: true).AddTo(d);
        LoadingForeground = new McBundle<VisibleModel, VisibleController>(model, new VisibleController(model).AddTo(d));
        LoadingForegroundView = views.CreateLoadingForegroundView(LoadingForeground.Model, config, clock, d);
        new RewardedVideoLoadingForegroundController(video, LoadingForeground.Controller).AddTo(d);
        c.Publish(new VideoLoadingForeground(LoadingForeground.Controller, LoadingForegroundView));
    }

    private void BuildBoosts(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        Boosts = c.Publish(IdleBoostSourcesFactory.Create(c.Factory, c.Get<FactorySalesModifiers>().SaleModifierModels, tables, skills, vip, c.Get<IConsumableIncomeBoost>(), d, out var idleModifiers,
            AdCampaignSavegames.Of(c.FactorySavegame, c.Factory).TimedSavegame.ExpirationTime,
            c.Get<PermanentSalesModifierOwnerships>().ByName));
        IdleModifiers = idleModifiers;
        RateModifiers = [.. idleModifiers, Boosts.AdCampaign.Modifier, Boosts.VipModifier];
        IdleModel = new IdleModel(new IdleCashImporter(tables.Get<MiscEntity>())).AddTo(d);
        Collected = c.Publish(new IdleCashCollectedModel().AddTo(d));
        OfferSelection = new IdlePanelOfferSelectionModel().AddTo(d);
    }

    private void BuildBottleneck(FactoryLoadingContext c)
    {
        var p = c.Get<ProductionFloorAssembly>();
        var workers = c.Find<FactoryWorkersAssembly>()?.AllWorkerBundles.Select(b => b.WorkerAssignmentMcBundle.Model).ToList() ?? [];
        var model = new ProductionBottleneckModel().AddTo(c.Disposer);
        // The barriers join once they are built; until then none counts.
        var controller = new ProductionBottleneckController(c.Factory, workers,
            c.Find<FactoryBarriers>()?.Models.Select(b => new BottleneckBarrier(b.CurrentState, b.Cost.CurrentValue)).ToList() ?? [], c.Get<FactoryLoadCash>().CashModel, model, p.Resources, p.Slots, clock).AddTo(c.Disposer);
        Bottleneck = new McBundle<ProductionBottleneckModel, ProductionBottleneckController>(model, controller);
        // The floor shows what holds the factory back: the buildings' warning signs, the cash piling up in the
        // workstations' boxes, the warehouse transporters' two boxes (a load built without the floor, as some tests
        // build it, has nothing to show it on).
        var floor = c.Find<FactoryFloorView>();
        floor?.FollowBottleneck(model.BottleneckType);
    }

    private void BuildWarehouse(FactoryLoadingContext c)
    {
        var l = c.Get<FactoryLogistics>();
        Warehouse = new IdleCashWarehouseController(l.WarehouseRate, l.RequestChain.WarehouseRequestStorage).AddTo(c.Disposer);
    }

    private void BuildMarket(FactoryLoadingContext c) =>
        Market = new IdleCashMarketController(c.Get<FactoryLogistics>().MarketRate, Bottleneck!.Controller).AddTo(c.Disposer);

    private void BuildIdle(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        var l = c.Get<FactoryLogistics>();
        var session = c.Get<FactorySessionModel>();
        var savegame = c.FactorySavegame.IdleProductionOutputSavegame;
        var idleProduction = new IdleProductionFactory(new IdleCashImporter(tables.Get<MiscEntity>()));
        var recorder = idleProduction.CreateIdleProductionCalculationController(savegame, d);
        Calculation = new IdleCashCalculationController(new IdleCashCalculationSetup
        {
            Model = p.IdleCash, Warehouse = Warehouse!, Market = Market!, SlotsModel = p.Slots, Automation = p.Automation,
            SalesModifierCalculation = new SalesModifierCalculationController(RateModifiers).AddTo(d), SalesModifierModels = RateModifiers, ConsumableBoost = Boosts!.ConsumableBoost,
            Bottleneck = Bottleneck!.Controller, EventBus = eventBus, WarehouseLevel = l.WarehouseLevel, MarketLevel = l.MarketLevel,
            RecipeUpgrades = p.RecipeUpgrades, Recorder = recorder, ResourceData = p.Resources, RequestChain = l.RequestChain, Clock = clock,
        }).AddTo(d);
        IdleProduction = idleProduction.CreateIdleProductionController(savegame, l.ProductionSale.Model, d);

        IdlePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        // The idle panel opens by itself as the player comes back: the first of the start's greeting pop-ups.
        c.Find<PanelQueueController>()?.CountInTheGreeting(IdlePanel.Model);
        DoublePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        TriplePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var cash = c.Get<FactoryLoadCash>().CashControllers.TryGetValue(c.District, out var districtCash) ? (ICurrencyController)districtCash : p.CashController;
        IdleController = new IdleController(IdleModel!, p.IdleCash, Boosts, timeService, frames, c.Logger, session, p.Automation, cash,
            IdlePanel.Controller, Collected!, IdleProduction, eventBus).AddTo(d);
#if DEBUG_TOOLS
        cheats.Bind(session, IdlePanel.Controller);
        Disposable.Create(cheats.Clear).AddTo(d);
#endif
        VideoController = new RewardedVideoIdleController(video, IdleController, IdlePanel.Controller, DoublePanel.Controller, LoadingForeground?.Controller).AddTo(d);
        var triples = new TripleIdleCashFactory(d);
        var item = triples.CreateIdleTimeItemModel();
        TripleController = triples.CreateTripleIdleCashConfirmableController(item, superCash.Model, superCash.Controller, IdleController, IdlePanel.Controller,
            TriplePanel.Controller);
        var opener = new IdlePanelOfferOpener(store, c.Find<PopUpBannerController>(), c.Find<IFullScreenOffers>()).AddTo(d);
        OfferOpener = c.Publish(opener);
        // The idle time manager's offer becomes available once the player has seen the idle panel.
        var seen = new OwnershipModel(c.PayloadSavegame.HasSeenIdlePanelOwnershipSavegame).AddTo(d);
        IdlePanel.Model.Visible.Where(v => v).Take(1).Subscribe(_ => seen.SetIsPurchased(true)).AddTo(d);
        BuildIdleViews(c, triples, item);
        BuildManagerOffer(c, seen, opener);
    }

    /// <summary>
    /// The idle time manager as a full-screen offer with its HUD bubble: offered while it can be bought (online, not
    /// owned, the idle panel seen, a store that sells); the idle panel's hire button opens the same offer.
    /// </summary>
    private void BuildManagerOffer(FactoryLoadingContext c, IOwnershipModel seen, IdlePanelOfferOpener opener)
    {
        var d = c.Disposer;
        var owned = c.Get<IdleTimeManagerOwnership>().Owned;
        var bundle = new IapBundleModel(IdlePanelManagerView.IdleTimeManagerOfferBundleId);
        ManagerOfferPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        // The scene's full-screen offer sells the manager where the shop built it; a load without it uses the offer's own panel.
        var fullScreen = c.Find<IFullScreenOffers>() is { } offers && offers.Shows(bundle.BundleId) ? offers : null;
        var offer = ManagerOffer = new IdleTimeManagerFullScreenOfferFactory(connectivity, store)
            .CreateIdleTimeManagerFullScreenOfferMcBundle(bundle, owned, ManagerOfferPanel.Controller, seen, d, fullScreen).Controller;
        opener.RegisterOfferPanel(bundle.BundleId, offer.OpenOffer);

        if (fullScreen != null) HoldBackKeyWhileOpenOverTheIdlePanel(fullScreen.IsOpen, d);
        else
        {
            var panel = views.TakeManagerOffer();
            panel.VisibleModel = ManagerOfferPanel.Model;
            panel.PanelController = ManagerOfferPanel.Controller;
            panel.Offer = offer;
            panel.PurchaseModel = store.GetIapPurchaseModel(bundle.BundleId);
            panel.IdlePanel = IdlePanel!.Model;
            panel.BackButtonHolds = backButtonHolds;
            panel.Initialize(d);
        }

        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = ManagerOfferBubble = views.TakeManagerOfferBubble();
        bubble.Offer = offer;
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        column.AddBubble(bubble);
        bubble.Initialize(d);
    }

    /// <summary>
    /// An offer opened over the idle panel holds the back key while it is open: every open panel closes on that key, and
    /// the idle panel under the offer would close with it and pay its claim at ×1 before the player has chosen.
    /// </summary>
    private void HoldBackKeyWhileOpenOverTheIdlePanel(ReadOnlyReactiveProperty<bool> offerOpen, CompositeDisposable d)
    {
        var holds = false;
        void Release()
        {
            if (!holds) return;
            holds = false;
            backButtonHolds.Release();
        }
        offerOpen.Subscribe(open =>
        {
            if (open && !holds && IdlePanel!.Model.Visible.CurrentValue)
            {
                holds = true;
                backButtonHolds.Hold();
            }
            else if (!open) Release();
        }).AddTo(d);
        Disposable.Create(Release).AddTo(d);
    }

    private void BuildIdleViews(FactoryLoadingContext c, TripleIdleCashFactory triples, TripleIdleCashItemModel item)
    {
        var d = c.Disposer;
        var cash = c.Get<HudDistrictCash>();
        var buffer = cash.Buffer;
        var target = cash.View.ParticlesTarget;
        var banner = c.Find<PopUpBannerController>();

        var panel = IdlePanelView = views.TakeIdlePanel();
        panel.VisibleModel = IdlePanel!.Model;
        panel.PanelController = IdlePanel.Controller;
        panel.IdleController = IdleController;
        panel.IdleModel = IdleModel;
        panel.VideoController = VideoController;
        panel.District = c.District;
        panel.TargetTransform = target;
        panel.CurrencyBuffer = buffer;
        panel.EventBus = eventBus;
        panel.BackButtonHolds = backButtonHolds;
        panel.Clock = clock;
        panel.Config = config;
        panel.VipOwnership = Boosts!.VipOwnership;
        panel.IdleClockOwnership = Boosts.IdleClockOwnership;
        panel.ProductionClockOwnership = Boosts.ProductionClockOwnership;
        panel.NoAdsOwnership = new InMemoryOwnershipModel().AddTo(d);
        panel.Initialize(d);

        // A load without the purchase confirmation pays the ×3 at once.
        triples.SetupTripleIdleCashPanelView(panel.GetComponent<TripleIdleCashPanelView>()!, IdleModel!, item, TripleController!,
            c.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>()?.Controller, IdlePanel.Controller, banner);

        var popIn = panel.GetComponent<IdlePanelAnimationView>()!;
        popIn.EventBus = eventBus;
        popIn.VisibleModel = IdlePanel.Model;
        popIn.Config = config;
        popIn.Initialize(d);

        var manager = panel.GetComponent<IdlePanelManagerView>()!;
        manager.Config = config;
        manager.Session = c.Get<FactorySessionModel>();
        manager.ManagerOwnership = c.Get<IdleTimeManagerOwnership>().Owned;
        manager.LegacyMaxIdleTime = c.Get<LegacyMaxIdleTimeModel>();
        manager.Connectivity = connectivity;
        manager.Banner = banner;
        manager.OfferSelection = OfferOpener;
        manager.Logger = c.Logger;
        manager.Initialize(d);

        foreach (var (bundle, view, factor) in new[] { (DoublePanel!, views.TakeDoublePanel(), Idle.IdleModel.RewardedVideoFactor), (TriplePanel!, views.TakeTriplePanel(), Idle.IdleModel.RewardedSuperCashFactor) })
        {
            view.VisibleModel = bundle.Model;
            view.PanelController = bundle.Controller;
            view.IdleController = IdleController;
            view.IdleModel = IdleModel;
            view.Multiplier = factor;
            view.District = c.District;
            view.CurrencyBuffer = buffer;
            view.TargetTransform = target;
            view.EventBus = eventBus;
            view.Initialize(d);
        }

        if (c.Get<HudView>().BottomHudParent is { } bottom)
        {
            var rate = HudIdleCash = views.TakeHudIdleCash();
            rate.SetParent(bottom);
            rate.Model = c.Get<ProductionFloorAssembly>().IdleCash;
            rate.Config = config;
            rate.SalesModifierModels = RateModifiers;
            rate.Initialize(d);
            // A tap on the rate explains its bonuses (a load without the bonus panels leaves it a display).
            if (c.Find<SalesModifierCalculationPanels>() is { } bonuses && rate.Parent is { } body)
                SalesModifierCalculationOpener.Attach(body, body.GetComponent<Engine.UI.Image>(), bonuses.IdleCash.Controller, panelSystem, c.Find<ScrollableModel>(),
                    eventBus, d);
        }
    }

    private void BuildProductionOverview(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        var floor = c.Find<FactoryFloorView>();
        ProductionOverviewPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var overview = views.TakeProductionOverview();
        overview.VisibleModel = ProductionOverviewPanel.Model;
        overview.Panel = ProductionOverviewPanel.Controller;
        overview.Model = Bottleneck!.Model;
        overview.Slots = p.Slots;
        overview.Config = overviewConfig;
        overview.OpenWarehouseLevelUp = () => floor?.Warehouse?.LevelPanel?.Open();
        overview.OpenMarketLevelUp = () => floor?.Market?.LevelPanel?.Open();
        var camera = c.Get<CameraMovementController>();
        overview.ScrollToBottom = () => camera.ScrollToBottom(false);
        overview.OpenWorkerAssignment = () => c.Find<WorkerAssignmentPanelBundle>()?.Management.Controller.OpenAssignmentManagementViewForSlot(p.Slots.UnlockedSlots.CurrentValue);
        overview.Initialize(d);
        BuildActivateAllSection(c, overview);
        BuildBoostSection(c, overview);

        if (c.Get<HudView>().BottomHudParent is not { } bottom) return;
        var button = views.TakeBottleneckButton();
        button.SetParent(bottom);
        button.Model = Bottleneck.Model;
        button.Controller = Bottleneck.Controller;
        button.Panel = ProductionOverviewPanel.Controller;
        button.Initialize(d);
    }

    public const string OverviewActivateAllName = "Overview Activate All";

    /// <summary>The overview's activate-all section over the factory's worker abilities (built earlier in this frame).</summary>
    private static void BuildActivateAllSection(FactoryLoadingContext c, ProductionOverviewView overview)
    {
        if (overview.ActivateAllParent is not { } parent) return;
        var abilities = c.Get<FactoryWorkerAbilitiesAssembly>();
        var all = WorkerActivateAllAbilitiesView.Create(parent.SceneObject);
        // Named apart from the HUD's own activate-all button.
        all.SceneObject.Name = OverviewActivateAllName;
        all.GetComponent<Engine.UI.RectTransform>()!.Place(new(0.5f, 0.5f), WorkerActivateAllAbilitiesView.Size, System.Numerics.Vector2.Zero);
        all.WorkerAbilityBundleController = abilities.Registry;
        all.WorkerAbilityAvailabilityModel = abilities.Availability;
        all.PopUpBannerController = c.Find<PopUpBannerController>();
        all.Initialize(c.Disposer);
        Disposable.Create(() => { if (!all.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(all.SceneObject); }).AddTo(c.Disposer);
    }

    /// <summary>The overview's boost section over the factory's boosts and item inventory (built in earlier frames).</summary>
    private void BuildBoostSection(FactoryLoadingContext c, ProductionOverviewView overview)
    {
        if (overview.BoostSection is not { } section) return;
        var items = c.Get<ConsumableItemsInventory>();
        var (total, selection, inventory) = (items.Total, items.Selection, items.Panel);
        var d = c.Disposer;
        section.Controller = new ProductionOverviewConsumableBoostController(new ConsumableItemCategorySelectionController(selection).AddTo(d),
            inventory.Controller).AddTo(d);
        // The section opens with the use-a-boost tutorial's end; the buy-a-boost tutorial before it says what is next.
        section.BoostTutorial = items.UseBoostTutorial;
        section.BuyBoostTutorial = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(c.PayloadSavegame.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame, c.Factory);
        section.Total = total.Model;
        section.Initialize(d);
    }

    private void BuildOffers(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        // The offers in rotation order; each can be bought while not owned, online and with a store that sells.
        var ownerships = new Dictionary<BundleId, IOwnershipModel>
        {
            [BundleId.Subscription_Monthly_VIP] = Boosts!.VipOwnership,
            [BundleId.ProductionClock] = Boosts.ProductionClockOwnership,
            [BundleId.IdleCashClock] = Boosts.IdleClockOwnership,
        };
        var availability = new Dictionary<BundleId, IapPackageAvailabilityModel>();
        foreach (var (bundle, owned) in ownerships)
        {
            var model = availability[bundle] = new IapPackageAvailabilityModel().AddTo(d);
            new StoreOfferAvailabilityStandin(model, owned, connectivity, store).AddTo(d);
        }
        var count = new CountModel(c.PayloadSavegame.IdlePanelOffersCountSavegame).AddTo(d);
        IdlePanelOfferSelection = new IdlePanelOfferSelectionController(OfferSelection!, count, availability, p.Slots, IdlePanel!.Model, c.Factory, eventBus).AddTo(d);
        var slot = views.TakeOfferSlot();
        slot.SetParent(IdlePanelView!.OffersParent!.Transform);
        slot.Config = offersConfig;
        slot.SelectionModel = OfferSelection;
        slot.OfferSelection = OfferOpener;
        slot.IdleModel = IdleModel;
        slot.CurrentDistrict = c.District;
        slot.Initialize(d);
    }
}
