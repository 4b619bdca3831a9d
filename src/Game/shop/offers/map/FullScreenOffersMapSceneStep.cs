using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Shop.Offers.Map;

/// <summary>
/// The map's "Full Screen Offer" panel (its selection at first the big weekend package, as the map has it), over the
/// map's own offers, which later steps add with <see cref="AddOffer"/>. Its buying part and reward rows follow right
/// after it (<see cref="FullScreenOfferBuyingMapSceneStep"/>).
/// </summary>
public sealed class FullScreenOffersMapSceneStep(
    FullScreenOffersFactory views,
    FullScreenOffersConfig config,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    LimitedOffersFactory offers,
    PurchaseData purchaseData,
    IEventBus eventBus,
    IConnectivityService connectivity) : IMapSceneStep, IOfferSelectionController
{
    public const string Step = "Full-screen offers";

    /// <summary>The panel's drawing order on the map: above the super-worker worker panel, as the map's other full-screen offer.</summary>
    public const int SortingOrder = SuperWorkerUpgradeTemplates.PanelSortingOrder + 10;

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventObjectivesAndEventIsland, MapSceneOrder.AtEventObjectivesAndEventIsland.FullScreenOffers, Build)];

    /// <summary>The panel, which the map's later offers sell in (<see cref="SceneFullScreenOfferPanel.AddOffer"/>).</summary>
    public IEnumerable<Type> Publishes => [typeof(SceneFullScreenOfferPanel)];

    private SceneFullScreenOfferPanel? _panel;

    public McBundle<VisibleModel, PanelController>? Panel => _panel?.Panel;
    public OfferSelectionModel? Selection => _panel?.Selection;
    public FullScreenOfferPanelView? View => _panel?.View;

    private SceneFullScreenOfferPanel Built => _panel ?? throw new InvalidOperationException("The map's full-screen offer is not built yet.");

    private void Build(MapSceneContext map)
    {
        var panel = _panel = map.Publish(SceneFullScreenOfferPanel.Build(views, config, panels, panelSystem, eventBus, connectivity, purchaseData, offers,
            BundleId.D1_WeekendWidgetOffer_Big, map.Disposer));
        // Over the super-worker panels, which open it, and under the purchase sheet the map opens over it.
        if (panel.View.GetComponent<Engine.UI.Canvas>() is { } canvas) canvas.SortingOrder = SortingOrder;
    }

    public void OpenOffer(BundleId bundleId) => Built.SelectionController.OpenOffer(bundleId);

    /// <summary>Sells <paramref name="bundleId"/> in the panel: its bundle processor is registered; bought, it ends its window and closes the panel.</summary>
    public LimitedOfferController AddOffer(BundleId bundleId, AbstractLimitedOfferScheduleModel? schedule) => Built.AddOffer(bundleId, schedule, registerProcessor: true);
}
