using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// One scene's "Full Screen Offer" panel, as the factory load and the map build it: the panel with its selection and the
/// selection controller that opens it (shown while its visible model is, closed by its close button), its buying part
/// and reward rows, and the store bundles it sells, each with its schedule and controller. Everything it makes goes to
/// the disposer it was built with.
/// </summary>
public sealed class SceneFullScreenOfferPanel
{
    private readonly FullScreenOffersConfig _config;
    private readonly PurchaseData _purchaseData;
    private readonly LimitedOffersFactory _offers;
    private readonly CompositeDisposable _disposer;
    private readonly Dictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> _offerBundles = new();

    private SceneFullScreenOfferPanel(FullScreenOffersConfig config, PurchaseData purchaseData, LimitedOffersFactory offers, CompositeDisposable disposer,
        McBundle<VisibleModel, PanelController> panel, OfferSelectionModel selection, OfferSelectionController selectionController, FullScreenOfferPanelView view)
    {
        (_config, _purchaseData, _offers, _disposer) = (config, purchaseData, offers, disposer);
        (Panel, Selection, SelectionController, View) = (panel, selection, selectionController, view);
    }

    /// <summary>The panel's visible model and controller.</summary>
    public McBundle<VisibleModel, PanelController> Panel { get; }

    /// <summary>Which bundle the panel shows.</summary>
    public OfferSelectionModel Selection { get; }

    /// <summary>Selects a bundle and opens the panel.</summary>
    public OfferSelectionController SelectionController { get; }

    public FullScreenOfferPanelView View { get; }

    /// <summary>Whether the panel sells <paramref name="bundleId"/>, with its price and buy button.</summary>
    public bool Sells(BundleId bundleId) => _offerBundles.ContainsKey(bundleId);

    /// <summary>The panel, at first showing <paramref name="firstSelection"/>; what it makes, now and later, goes to <paramref name="d"/>.</summary>
    public static SceneFullScreenOfferPanel Build(FullScreenOffersFactory views, FullScreenOffersConfig config, PanelFactory panels, PanelSystemModel panelSystem,
        IEventBus eventBus, IConnectivityService connectivity, PurchaseData purchaseData, LimitedOffersFactory offers, BundleId firstSelection, CompositeDisposable d)
    {
        ArgumentNullException.ThrowIfNull(views);
        ArgumentNullException.ThrowIfNull(panels);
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
        return new SceneFullScreenOfferPanel(config, purchaseData, offers, d, panel, selection, selectionController, view);
    }

    /// <summary>The panel's buying part over its offers (price, countdown, buy button) and its six reward rows.</summary>
    public void BuildBuyingPart(IIapService iapService, ConsumableBoostConfig boostConfig,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? boosts, Factory factory)
    {
        var limited = View.GetComponent<FullScreenLimitedOfferView>()!;
        limited.OfferSelectionModel = Selection;
        limited.OfferBundles = _offerBundles;
        limited.VisibleController = Panel.Controller;
        limited.IapService = iapService;
        limited.Initialize(_disposer);
        var container = limited.ItemsContainer!;
        foreach (var old in container.Children.ToList()) Engine.SceneObject.Destroy(old);
        for (var i = 0; i < FullScreenOffersConfig.MaxRewardItems; i++)
        {
            var row = FullScreenOfferTemplates.BuildRow(container, i);
            row.OfferSelectionModel = Selection;
            row.BundleModels = id => _purchaseData.Bundles.TryGetBundleModel(id, out var b) ? b : null;
            row.CurrentFactory = factory;
            row.BoostConfig = boostConfig;
            row.ConsumableBoostModels = boosts;
            row.Initialize(_disposer);
        }
    }

    /// <summary>
    /// Adds a store bundle to the panel's offers: a bundle without a panel setting or not sold through the store fails;
    /// its bundle processor is registered when <paramref name="registerProcessor"/> says so, and its controller buys it
    /// and, once delivered, marks the schedule's offer bought (when it has one) and closes the panel.
    /// </summary>
    public LimitedOfferController AddOffer(BundleId bundleId, AbstractLimitedOfferScheduleModel? schedule, bool registerProcessor)
    {
        _config.GetFullScreenOfferSettingForBundleId(bundleId);
        var bundle = _purchaseData.Bundles.GetBundleModel(bundleId) as IapBundleModel
                     ?? throw new ArgumentException($"{bundleId} is not sold through the store.", nameof(bundleId));
        if (registerProcessor) _offers.CreateLimitedOfferBundleProcessor(bundleId);
        var controller = _offers.CreateLimitedOfferController(bundle, schedule, Panel.Controller, _disposer);
        _offerBundles[bundleId] = (schedule, controller);
        return controller;
    }
}
