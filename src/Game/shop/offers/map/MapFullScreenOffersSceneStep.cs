using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Map;

/// <summary>
/// The map's "Full Screen Offer" panel (its selection at first the big weekend package, as the map has it) with its
/// buying part and reward rows, over the map's own offers, which later steps add with <see cref="AddOffer"/>.
/// </summary>
public sealed class MapFullScreenOffersSceneStep(
    FullScreenOffersFactory views,
    FullScreenOffersConfig config,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    LimitedOffersFactory offers,
    PurchaseData purchaseData,
    IIapService iapService,
    IEventBus eventBus,
    IConnectivityService connectivity,
    ConsumableBoostConfig boostConfig,
    ISceneDisposalService sceneDisposal) : IMapSceneStep, IOfferSelectionController
{
    public const string Step = "Full-screen offers";

    /// <summary>The panel's drawing order on the map: above the super-worker worker panel, as the map's other full-screen offer.</summary>
    public const int SortingOrder = SuperWorkerUpgradeTemplates.PanelSortingOrder + 10;

    private readonly Dictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> _offerBundles = new();

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventObjectivesAndEventIsland, 40, Build)];

    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public OfferSelectionModel? Selection { get; private set; }
    public FullScreenOfferPanelView? View { get; private set; }
    public IReadOnlyDictionary<BundleId, (AbstractLimitedOfferScheduleModel? Schedule, LimitedOfferController Controller)> OfferBundles => _offerBundles;

    private OfferSelectionController? _selection;

    private CompositeDisposable Disposer => sceneDisposal.GetSceneDisposer(Scenes.MapScene);

    private void Build(MapSceneContext map)
    {
        var d = Disposer;
        _offerBundles.Clear();
        (Panel, Selection, _selection, View) = FullScreenOffersLoadStep.BuildPanel(views, config, panels, panelSystem, eventBus, connectivity,
            BundleId.D1_WeekendWidgetOffer_Big, d);
        // Over the super-worker panels, which open it, and under the purchase sheet the map opens over it.
        if (View.GetComponent<Engine.UI.Canvas>() is { } canvas) canvas.SortingOrder = SortingOrder;
        FullScreenOffersLoadStep.BuildBuyingPart(View, Selection, _offerBundles, Panel.Controller, iapService, purchaseData, boostConfig, null, map.FocusedFactory, d);
    }

    public void OpenOffer(BundleId bundleId) => (_selection ?? throw new InvalidOperationException("The map's full-screen offer is not built yet.")).OpenOffer(bundleId);

    /// <summary>Sells <paramref name="bundleId"/> in the panel: its bundle processor is registered; bought, it ends its window and closes the panel.</summary>
    public LimitedOfferController AddOffer(BundleId bundleId, AbstractLimitedOfferScheduleModel? schedule)
    {
        if (Panel == null) throw new InvalidOperationException("The map's full-screen offer is not built yet.");
        return FullScreenOffersLoadStep.AddOffer(_offerBundles, config, purchaseData, offers, bundleId, schedule, Panel.Controller, registerProcessor: true, Disposer);
    }
}
