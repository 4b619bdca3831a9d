using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Views;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Shop.Ui.InstantCash;
using _Scripts.Entities.Shop.Views;
using _Scripts.Entities.SuperWorkers.Shop;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using _Scripts.Entities.Shop.Store;
using R3;

namespace _Scripts.Entities.Shop.Panel;

/// <summary>
/// The game scene's shop in a factory load. Frame 22: the shop model and controller. Frame 26: the shop panel with its
/// tabs, the in-app shop's rows from the shop config, the fast-scroll row, the six super-cash packages and the
/// permanent boosts. Frame 27: the super-gem items. Frame 28: the instant-cash items, the boost items, the sections
/// that features bind (<see cref="global::_Scripts.Entities.Boosts.Shop.IShopPanelSection"/>: free rewards, mystery boosts), the super cash counter's shop
/// button (the super-cash section) and the HUD's shop button in the bottom bar. Frame 42: the cash counter's shop
/// button (the instant-cash items). Frame 47: the unlocked-shop tutorial, which reveals the shop buttons from the
/// second workstation slot on (or at once beyond the first factory). Publishes the model and the controller, the panel
/// as the <see cref="global::_Scripts.Entities.SuperWorkers.Shop.IShopPanel"/>, its view and the in-app shop's view, and the HUD's shop button.
/// </summary>
public sealed class ShopPanelLoadStep(
    PanelSystemModel panelSystem,
    IEventBus eventBus,
    IIapService store,
    IConnectivityService connectivity,
    IapShopFactory views,
    IapPackageFactory packages,
    ShopConfig config,
    ConsumableBoostConfig boostConfig,
    BalancingTableSet tables,
    ITimeService time,
    TutorialFactory tutorials,
    R3.FrameProvider frames,
    McBundle<SuperCashModel, SuperCashController> superCash,
    McBundle<SuperGemModel, SuperGemController> superGems,
    IReadOnlyList<IShopPanelSection> sections,
    ISceneManagementService sceneManagement,
    TimeProvider clock,
    IBackButtonService? backButton = null,
    SuperGemsCurrencyShopItemsConfig? superGemLooks = null,
    PurchaseSheetBridge? sheet = null) : IFactoryLoadStep, IShopPanel
{
    /// <summary>Order in frame 28: after the boost views of the inventory (order 0).</summary>
    public const int PanelOrder = 10;

    public const string HudShopButtonName = ShopPanelTemplates.ShopButtonName;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.IdleAndSuperCashCalculation, 10, BuildShop),
        new(FactoryLoadFrame.IapShop, 10, BuildPanel),
        new(FactoryLoadFrame.NeedMoreSupercash, 10, BuildSuperGems),
        new(FactoryLoadFrame.ShopSections, PanelOrder, BuildSections),
        new(FactoryLoadFrame.CashView, 60, BuildCashShopButton),
        new(FactoryLoadFrame.Analytics, 50, BuildUnlock),
    ];

    public IEnumerable<Type> Publishes =>
        [typeof(IShopPanel), typeof(ShopModel), typeof(ShopController), typeof(IIapShopSectionOpener), typeof(ShopPanelView), typeof(IapShopView), typeof(OpenShopPanelView),
         typeof(SuperGemPurchases)];

    public ShopModel? Model { get; private set; }
    public ShopController? Controller { get; private set; }
    public ShopPanelView? View { get; private set; }
    public IapShopView? IapShop => View?.IapShop;

    /// <summary>The shop as a panel (its model and controller), for features that open or watch it.</summary>
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }

    /// <summary>The HUD's shop button in the bottom bar ("Shop Button"), which the tutorials point at.</summary>
    public SceneObject? ShopButton { get; private set; }
    public OpenShopPanelView? ShopButtonView { get; private set; }

    /// <summary>The super cash counter's shop button ("Super Cash/Shop Button") and the cash counter's ("District Cash/Shop Button").</summary>
    public SceneObject? SuperCashShopButton { get; private set; }
    public SceneObject? CashShopButton { get; private set; }

    /// <summary>The panel's close button, which the mystery reveal hides while it plays.</summary>
    public Button? CloseButton => View?.CloseButton;

    public IReadOnlyDictionary<IShopPanelSection, ShopPanelSection> Sections => _sections;
    public List<CurrencyIapPackageView> SuperCashPackages { get; } = [];
    public List<IapPackageView> PermanentBoostPackages { get; } = [];
    public List<InstantCashShopItemView> InstantCashItems { get; } = [];
    public List<ConsumableBoostItemView> BoostItems { get; } = [];
    public Dictionary<BundleId, IapPackageAvailabilityModel> PermanentBoostAvailability { get; } = new();

    public TutorialModel? UnlockTutorial { get; private set; }

    private readonly Dictionary<IShopPanelSection, ShopPanelSection> _sections = new();

    /// <summary>Opens the shop at the super-cash section.</summary>
    public void Open() => Controller?.Open(IapShopSection.SuperCashHeader);

    PanelController? IShopPanel.Controller => Controller;

    private void BuildShop(FactoryLoadingContext c)
    {
        c.Publish<IShopPanel>(this);
        var d = c.Disposer;
        Model = c.Publish(new ShopModel(stackable: true).AddTo(d));
        Controller = c.Publish(new ShopController(eventBus, Model, store, panelSystem, backButton).AddTo(d));
        c.Publish<IIapShopSectionOpener>(Controller);
        Panel = new McBundle<VisibleModel, PanelController>(Model, Controller);
        // The screen is blocked while a store purchase is under way (the purchase sheet stands above the blocker, which
        // shows its spinner only once the sheet has been answered).
        var foreground = c.Get<VideoLoadingForeground>();
        new IapFactory(eventBus, sceneManagement, Scenes.Game).CreateIapLoadingForegroundController(foreground.Controller).AddTo(d);
        sheet?.QuietWhileAsking(foreground.View).AddTo(d);
    }

    private void BuildPanel(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var view = View = c.Publish(views.TakePanel());
        view.VisibleModel = Model;
        view.Panel = Controller;
        var shop = c.Publish(view.IapShop!);
        foreach (var row in config.Categories)
        {
            var category = IapUtil.IsHeader(row.Section)
                ? ShopPanelTemplates.BuildCategory(shop.ContentParent!.Transform, row.Section, row.RequiresInternet)
                : ShopPanelTemplates.BuildSection(shop.GetIapShopCategoryForCategory(IapUtil.HeaderOf(row.Section)), row.Section, row.RequiresInternet);
            shop.Categories.Add(category);
            Destroyed(category.CategoryParent, d);
        }
        if (shop.Categories.FirstOrDefault(r => r.IapShopSection == IapShopSection.SuperWorkerDailyDeals) is { } dailyDeals)
        {
            var header = ShopPanelTemplates.BuildDailyDealsHeader(shop.GetIapShopCategoryForCategory(IapUtil.HeaderOf(dailyDeals.IapShopSection)), dailyDeals);
            header.TimeService = time;
            header.Clock = clock;
            Destroyed(header.Header!, d);
            header.Initialize(d);
        }
        var fast = view.FastScroll!;
        foreach (var setting in config.FastScrollButtons)
        {
            var button = ShopPanelTemplates.BuildFastScrollButton(fast.ShopFastScrollParent!, setting.Category, setting.Icon);
            button.VisibilityTarget = shop.GetIapShopCategoryForCategory(setting.Category).CategoryParent;
            fast.ShopCategoryScrollButtons.Add(button);
            Destroyed(button.Button.SceneObject, d);
        }
        Disposable.Create(() => { shop.Categories.Clear(); fast.ShopCategoryScrollButtons.Clear(); }).AddTo(d);

        var banner = c.Find<PopUpBannerController>();
        SuperCashPackages.Clear();
        SuperCashPackages.AddRange(packages.SetupSuperCashItemsIapShopPackageView(shop, banner, c.Disposer));
        PermanentBoostPackages.Clear();
        PermanentBoostAvailability.Clear();
        var boosts = c.Get<IdleBoostSources>();
        var fullScreen = c.Get<IFullScreenOffers>();
        var (permanent, availability) = packages.SetupPermanentSalesModifierIapShopPackageViews(shop,
            [(BundleId.IdleCashClock, boosts.IdleClockOwnership), (BundleId.ProductionClock, boosts.ProductionClockOwnership)], fullScreen, banner, c.Disposer);
        PermanentBoostPackages.AddRange(permanent);
        foreach (var (bundle, model) in availability) PermanentBoostAvailability[bundle] = model;

        views.Setup(view);
        var active = view.ActiveShop!;
        active.ShopModel = Model;
        views.Setup(active);
        var tabs = view.Tabs!;
        tabs.ShopModel = Model;
        tabs.ShopController = Controller;
        tabs.ShopConfig = config;
        tabs.EventBus = eventBus;
        views.Setup(tabs);
        shop.ShopModel = Model;
        shop.Connectivity = connectivity;
        shop.Frames = frames;
        shop.District = c.District;
        shop.ScrollDuration = config.ScrollDurationSeconds;
        views.Setup(shop);
        fast.ShopModel = Model;
        fast.ShopController = Controller;
        fast.IapShopView = shop;
        fast.Frames = frames;
        fast.GrowScale = config.FastScrollGrowScale;
        fast.FadeInDuration = config.FastScrollFadeInSeconds;
        fast.FadeOutDuration = config.FastScrollFadeOutSeconds;
        views.Setup(fast);
    }

    /// <summary>The super-gem items, bought with super cash after the confirmation.</summary>
    private void BuildSuperGems(FactoryLoadingContext c)
    {
        ConnectNeedMoreSuperCash(c);
        if (IapShop is not { } shop || c.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>() is not { } confirmation) return;
        var factory = views.CreateSuperGemShopFactory(new SuperGemsShopItemsImporter(tables.Get<SuperGemsShopItemsEntity>()), time, superGemLooks);
        var bundles = factory.CreateSuperGemPurchaseMcBundles(superGems.Controller, superCash.Controller, superCash.Model);
        var parent = shop.GetIapShopCategoryForCategory(IapShopSection.SuperGemItems).IapPackageParent.SceneObject;
        var items = factory.CreateSuperGemCurrencyShopItems(bundles, parent, c.Get<NeedMoreSuperCashPanel>().Panel, confirmation.Controller, null, null);
        foreach (var view in items.Values)
            Destroyed(view.SceneObject, c.Disposer);
        c.Publish(new SuperGemPurchases(bundles, items));
    }

    /// <summary>
    /// The need-more-super-cash panel (built earlier in this frame) opens the shop from its button. The shop panel is
    /// built in every load, so the panel is always connected.
    /// </summary>
    private void ConnectNeedMoreSuperCash(FactoryLoadingContext c)
    {
        if (IapShop == null) return;
        var needMore = c.Get<NeedMoreSuperCashPanel>().View;
        needMore.OpenShop = Open;
        Disposable.Create(() => needMore.OpenShop = null).AddTo(c.Disposer);
    }

    private void BuildSections(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        if (IapShop is not { } shop) return;
        BuildInstantCashItems(c, shop);
        BuildBoostItems(c, shop);
        foreach (var section in sections)
        {
            var row = shop.GetIapShopCategoryForCategory(section.Section);
            var built = new ShopPanelSection(row.CategoryParent, row.IapPackageParent);
            _sections[section] = built;
            section.BuildSection(built, c);
        }
        Disposable.Create(_sections.Clear).AddTo(d);

        // The super cash counter's shop button opens the super-cash section.
        if (c.Get<HudSuperCash>().View.GetComponent<CurrencyInteractabilityView>()?.ShopButton is { } superCashButton)
        {
            SuperCashShopButton = superCashButton;
            SectionButton(superCashButton, IapShopSection.SuperCashHeader, d);
        }
        BuildHudShopButton(c);
        shop.ApplyVisibility();
    }

    /// <summary>The instant-cash items in the config's order, priced in super cash.</summary>
    private void BuildInstantCashItems(FactoryLoadingContext c, IapShopView shop)
    {
        InstantCashItems.Clear();
        var receive = c.Get<InstantCashItemParts>().Receive;
        if (c.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>() is not { } confirmation) return;
        var p = c.Get<ProductionFloorAssembly>();
        var data = new InstantCashItemsImporter(tables.Get<InstantCashItemsEntity>());
        var parent = shop.GetIapShopCategoryForCategory(IapShopSection.InstantCashItems).IapPackageParent.SceneObject;
        var gainInputs = c.Get<FactorySalesModifiers>().SaleModifierModels.Select(m => m.CurrentTotalFactor.AsUnitObservable()).ToList();
        foreach (var setting in config.InstantCashSettings)
        {
            var model = new InstantCashShopItemModel(c.District, setting.InstantCashItemType, setting.SuperCashCost, data).AddTo(c.Disposer);
            var controller = new InstantCashShopItemController(model, confirmation.Controller, p.IdleCash, () => p.IdleCash.IdleCashFactor, superCash.Controller, receive,
                gainInputs).AddTo(c.Disposer);
            var view = ShopPackageTemplates.BuildInstantCashItem(parent, "Instant Cash " + setting.InstantCashItemType);
            Destroyed(view.SceneObject, c.Disposer);
            view.Model = model;
            view.Controller = controller;
            view.Setting = setting;
            view.SuperCashModel = superCash.Model;
            view.IdleCash = p.IdleCash;
            view.IdleCashPerSecond = p.IdleCash.IdleCashPerSecond;
            view.NeedMoreSuperCash = c.Get<NeedMoreSuperCashPanel>().Panel;
            view.ReturnTo = Controller;
            view.InstantCashItemConfig = boostConfig;
            view.CurrentDistrict = c.District;
            view.Initialize(c.Disposer);
            InstantCashItems.Add(view);
        }
    }

    /// <summary>The boosts sold for super cash, strongest last, each bought at its price.</summary>
    private void BuildBoostItems(FactoryLoadingContext c, IapShopView shop)
    {
        BoostItems.Clear();
        var items = c.Get<ConsumableBoostKinds>();
        var importer = items.Importer;
        var parent = shop.GetIapShopCategoryForCategory(IapShopSection.ConsumableBoostItems).IapPackageParent.SceneObject;
        foreach (var (type, model) in items.Models.Where(b => b.Value.PurchaseType == BundlePurchaseType.SupercashPurchase).OrderBy(b => importer.GetCost((int)b.Key)))
        {
            var controller = items.Controllers[type];
            controller.SetPurchaseCost(importer.GetCost((int)type));
            var card = new SceneObject("Shop Boost " + type);
            card.SetParent(parent);
            Destroyed(card, c.Disposer);
            var view = ConsumableItemsTemplates.BuildShopItem(card);
            view.Model = model;
            view.Controller = controller;
            view.Config = boostConfig;
            view.SetupStrategy = new ConsumableBoostShopItemSetupStrategy();
            view.Initialize(c.Disposer);
            BoostItems.Add(view);
        }
    }

    /// <summary>
    /// The HUD's shop button, at the top bar's left end beside the cash (the bottom bar's row is full with the map,
    /// idle-cash, activate-all and bottleneck buttons, and the floor's right margin with the bubbles, the ad campaign and
    /// the inventory); hidden until the unlocked-shop tutorial reveals it.
    /// </summary>
    private void BuildHudShopButton(FactoryLoadingContext c)
    {
        if (c.Get<HudView>().TopBarImage?.SceneObject is not { } bar) return;
        var view = ShopButtonView = c.Publish(ShopPanelTemplates.BuildHudShopButton(bar));
        Destroyed(view.SceneObject, c.Disposer);
        ShopButton = view.SceneObject;
        view.ShopModel = Model;
        view.ShopController = Controller;
        view.PanelSystemModel = panelSystem;
        view.EventBus = eventBus;
        view.ScrollableModel = c.Find<ScrollableModel>();
        view.OpenSection = IapShopSection.SuperCashHeader;
        view.BuyBoostTutorialModel = c.Get<MysteryBoostOffers>().BuyTutorial;
        // The buy-boost tutorial has the player buy a mystery boost: the button leads to them.
        view.BuyBoostTutorialSection = IapShopSection.MysteryBoosts;
        view.Initialize(c.Disposer);
    }

    /// <summary>The cash counter's shop button opens the instant-cash items.</summary>
    private void BuildCashShopButton(FactoryLoadingContext c)
    {
        if (c.Get<HudDistrictCash>().View.GetComponent<CurrencyInteractabilityView>()?.ShopButton is not { } cashButton) return;
        CashShopButton = cashButton;
        SectionButton(cashButton, IapShopSection.InstantCashItems, c.Disposer);
    }

    private void SectionButton(SceneObject button, IapShopSection section, CompositeDisposable d)
    {
        var view = button.GetComponent<OpenIapShopSectionView>() ?? button.AddComponent<OpenIapShopSectionView>();
        view.OpenShopButton = button.GetComponent<Button>();
        view.OpenSection = section;
        view.ShopController = Controller;
        view.PanelSystemModel = panelSystem;
        view.Initialize(d);
    }

    /// <summary>
    /// The super-cash counter and the shop buttons show once the super-cash features are unlocked (the second workstation
    /// slot, or at once beyond the first factory); at that moment a ring grows out of the HUD's shop button.
    /// </summary>
    private void BuildUnlock(FactoryLoadingContext c)
    {
        var features = new[] { c.Get<HudSuperCash>().View.SceneObject, ShopButton, SuperCashShopButton, CashShopButton }.OfType<SceneObject>().ToList();
        if (features.Count == 0) return;
        UnlockTutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame, c.Factory);
        var controller = tutorials.Own(new UnlockSuperCashFeaturesTutorialController(UnlockTutorial, eventBus, c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots,
            c.Factory));
        var parent = SuperCashShopButton ?? features[0];
        List<Image> highlights = ShopButtonView?.GrowOutImage is { } ring ? [ring] : [];
        tutorials.CreateOverlayTutorialView(parent.Transform, UnlockTutorial, controller, features, highlights).SceneObject.Name = "Unlock Shop Tutorial";
    }

    private static void Destroyed(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
