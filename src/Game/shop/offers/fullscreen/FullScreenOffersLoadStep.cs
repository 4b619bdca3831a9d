using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// The factory load's one "Full Screen Offer" panel, which shows the selected bundle:
/// - frame 25: the panel, its selection (first the small boost offer) and the selection controller that opens it;
/// - frame 28: its buying part and six reward rows, with the permanent boosts (no schedule) among its offers;
/// - frame 32: the three consumable-boost offers on their schedules, each with its availability.
/// Other features add their offers with <see cref="AddOffer(BundleId, AbstractLimitedOfferScheduleModel, bool)"/> and open one with <see cref="OpenOffer"/>. Publishes itself as the <see cref="global::_Scripts.Entities.Boosts.Shop.IFullScreenOffers"/> the features below the shop read and as the <see cref="global::_Scripts.Entities.Shop.Offers.FullScreen.IFullScreenOfferPanel"/> the shop's offers add to.
/// </summary>
public sealed class FullScreenOffersLoadStep(
    FullScreenOffersFactory views,
    FullScreenOffersConfig config,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    LimitedOffersFactory offers,
    PurchaseData purchaseData,
    IIapService iapService,
    IEventBus eventBus,
    IConnectivityService connectivity,
    ConsumableBoostConfig boostConfig) : IFactoryLoadStep, IFullScreenOfferPanel
{
    public static readonly IReadOnlyList<BundleId> PermanentBoosts = [BundleId.IdleCashClock, BundleId.ProductionClock];

    private readonly Dictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> _offerBundles = new();

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.PrestigeSuccessful, 10, BuildPanel),
        new(FactoryLoadFrame.ShopSections, 60, BuildLimitedOffers),
        new(FactoryLoadFrame.BoostOffers, -5, BuildBoostOffers),
    ];

    public IEnumerable<Type> Publishes => [typeof(IFullScreenOffers), typeof(IFullScreenOfferPanel)];

    /// <summary>The panel's visible model and controller.</summary>
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }

    /// <summary>Which bundle the panel shows.</summary>
    public OfferSelectionModel? Selection { get; private set; }

    public OfferSelectionController? SelectionController { get; private set; }
    public FullScreenOfferPanelView? View { get; private set; }
    public FullScreenLimitedOfferView? LimitedView { get; private set; }
    public IReadOnlyDictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> OfferBundles => _offerBundles;

    /// <summary>The consumable-boost offers' availability, in the order small, medium, big.</summary>
    public List<IapPackageAvailabilityModel> BoostOfferAvailability { get; } = new();

    IReadOnlyList<IapPackageAvailabilityModel> IFullScreenOffers.BoostOfferAvailability => BoostOfferAvailability;

    private CompositeDisposable? _disposer;

    /// <summary>Selects <paramref name="bundleId"/> and opens the panel.</summary>
    public void OpenOffer(BundleId bundleId) => (SelectionController ?? throw new InvalidOperationException("The full-screen offer is not built yet.")).OpenOffer(bundleId);

    /// <summary>Whether the panel can show <paramref name="bundleId"/> with its price and buy button.</summary>
    public bool Shows(BundleId bundleId) => _offerBundles.ContainsKey(bundleId);

    /// <summary>
    /// Adds a store bundle to the panel's offers: its bundle processor is registered, and its controller buys it and,
    /// once delivered, marks the schedule's offer bought (when it has one) and closes the panel.
    /// </summary>
    public LimitedOfferController AddOffer(BundleId bundleId, AbstractLimitedOfferScheduleModel? schedule, bool registerProcessor = true)
    {
        var d = _disposer ?? throw new InvalidOperationException("The full-screen offer is not built yet.");
        return AddOffer(_offerBundles, config, purchaseData, offers, bundleId, schedule, Panel!.Controller, registerProcessor, d);
    }

    /// <summary>
    /// Adds a store bundle to the offers of a "Full Screen Offer" panel (the factory's or the map's): a bundle without a
    /// panel setting or not sold through the store fails; its bundle processor is registered when
    /// <paramref name="registerProcessor"/> says so, and its controller buys it and, once delivered, marks the schedule's
    /// offer bought (when it has one) and closes <paramref name="panel"/>.
    /// </summary>
    public static LimitedOfferController AddOffer(Dictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> offerBundles,
        FullScreenOffersConfig config, PurchaseData purchaseData, LimitedOffersFactory offers, BundleId bundleId, AbstractLimitedOfferScheduleModel? schedule,
        IVisibleController panel, bool registerProcessor, CompositeDisposable d)
    {
        ArgumentNullException.ThrowIfNull(offerBundles);
        ArgumentNullException.ThrowIfNull(config);
        config.GetFullScreenOfferSettingForBundleId(bundleId);
        var bundle = purchaseData.Bundles.GetBundleModel(bundleId) as IapBundleModel
                     ?? throw new ArgumentException($"{bundleId} is not sold through the store.", nameof(bundleId));
        if (registerProcessor) offers.CreateLimitedOfferBundleProcessor(bundleId);
        var controller = offers.CreateLimitedOfferController(bundle, schedule, panel, d);
        offerBundles[bundleId] = (schedule, controller);
        return controller;
    }

    private void BuildPanel(FactoryLoadingContext c)
    {
        c.Publish<IFullScreenOffers>(this);
        c.Publish<IFullScreenOfferPanel>(this);
        var d = _disposer = c.Disposer;
        (Panel, Selection, SelectionController, View) = BuildPanel(views, config, panels, panelSystem, eventBus, connectivity, BundleId.Boost_Offer_Small, d);
    }

    /// <summary>
    /// A "Full Screen Offer" panel with its selection (at first <paramref name="firstSelection"/>) and the selection
    /// controller that opens it; shown while its visible model is, closed by its close button. The factory and the map build theirs so.
    /// </summary>
    public static (McBundle<VisibleModel, PanelController> Panel, OfferSelectionModel Selection, OfferSelectionController SelectionController, FullScreenOfferPanelView View)
        BuildPanel(FullScreenOffersFactory views, FullScreenOffersConfig config, PanelFactory panels, PanelSystemModel panelSystem, IEventBus eventBus,
            IConnectivityService connectivity, BundleId firstSelection, CompositeDisposable d)
    {
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var selection = new OfferSelectionModel(firstSelection).AddTo(d);
        var selectionController = new OfferSelectionController(selection, panel.Controller, eventBus).AddTo(d);
        var view = views.TakePanel();
        view.OfferSelectionModel = selection;
        view.Config = config;
        view.VisibleController = panel.Controller;
        view.ConnectivityService = connectivity;
        view.Initialize(d);
        panel.Model.Visible.Subscribe(view.SceneObject.SetActive).AddTo(d);
        FullScreenOfferTemplates.CloseButton(view.SceneObject).OnClickAsObservable().Subscribe(_ => panel.Controller.Close(CloseSource.UiInteraction)).AddTo(d);
        return (panel, selection, selectionController, view);
    }

    private void BuildLimitedOffers(FactoryLoadingContext c)
    {
        LimitedView = BuildBuyingPart(View!, Selection!, _offerBundles, Panel!.Controller, iapService, purchaseData, boostConfig,
            c.Get<ConsumableBoostKinds>().Models, c.Factory, c.Disposer);
        // The permanent boosts are granted by their feature when delivered; their processors are registered there.
        foreach (var id in PermanentBoosts) AddOffer(id, null, registerProcessor: false);
    }

    /// <summary>The panel's buying part over <paramref name="offerBundles"/> (price, countdown, buy button) and its six reward rows.</summary>
    public static FullScreenLimitedOfferView BuildBuyingPart(FullScreenOfferPanelView view, OfferSelectionModel selection,
        IReadOnlyDictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> offerBundles, IVisibleController panel,
        IIapService iapService, PurchaseData purchaseData, ConsumableBoostConfig boostConfig, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? boosts,
        Factory factory, CompositeDisposable d)
    {
        var limited = view.GetComponent<FullScreenLimitedOfferView>()!;
        limited.OfferSelectionModel = selection;
        limited.OfferBundles = offerBundles;
        limited.VisibleController = panel;
        limited.IapService = iapService;
        limited.Initialize(d);
        var container = limited.ItemsContainer!;
        foreach (var old in container.Children.ToList()) Engine.SceneObject.Destroy(old);
        for (var i = 0; i < FullScreenOffersConfig.MaxRewardItems; i++)
        {
            var row = FullScreenOfferTemplates.BuildRow(container, i);
            row.OfferSelectionModel = selection;
            row.BundleModels = id => purchaseData.Bundles.TryGetBundleModel(id, out var b) ? b : null;
            row.CurrentFactory = factory;
            row.BoostConfig = boostConfig;
            row.ConsumableBoostModels = boosts;
            row.Initialize(d);
        }
        return limited;
    }

    private void BuildBoostOffers(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        foreach (var schedule in c.Get<ILimitedOffers>().ConsumableBoostOfferSchedules)
        {
            var availability = new IapPackageAvailabilityModel().AddTo(d);
            var own = panels.CreateDelayedPanelMcBundle(panelSystem, useCloseButton: true, stackable: true);
            new LimitedOfferPackageAvailabilityController(availability, schedule, own.Controller, connectivity, LimitedOfferType.ConsumableBoosts, c.Factory,
                LimitedOfferEventSchedulingOptions.IsValid).AddTo(d);
            BoostOfferAvailability.Add(availability);
            // The schedules registered the bundles' processors.
            AddOffer(schedule.BundleId, schedule, registerProcessor: false);
        }
    }
}
