using _Scripts.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Shop;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Services.Connectivity;
using _Scripts.Services.EventBus;
using _Scripts.Services.Iap;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The ticket doubler's pop-up in every factory load (frame 28): its availability for the current or last finished
/// event, the offer pop-up with its decorator and buy button, and the controller that opens it at the 29th slot of an
/// event factory and once after an event's end. Publishes itself.
/// </summary>
public sealed class EventTicketDoublerLoadStep(EventFactorySelectorModel selector, EventFactoryConfig config, PanelSystemModel panelSystem, IEventBus eventBus,
    IConnectivityService connectivity, FrameProvider frames, SceneRoot sceneRoot, BaseSavegame savegame,
    McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets, IIapService? store = null) : IFactoryLoadStep
{
    /// <summary>Frame 28, step 16.</summary>
    public const int Order = 16;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, Order, Build)];

    public IapPackageAvailabilityModel? Availability { get; private set; }
    public EventTicketDoublerPopupView? Popup { get; private set; }
    public PanelController? PopupPanel { get; private set; }
    public EventTicketDoublerPopupController? PopupController { get; private set; }
    public EventTicketDoublerPurchaseController? Purchase { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        c.Publish(this);
        var d = c.Disposer;
        var feature = new TutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, c.Factory, TutorialFactory.DefaultMinFactory,
            TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        Availability = new IapPackageAvailabilityModel().AddTo(d);
        new EventTicketDoublerAvailabilityController(Availability, selector, feature, connectivity).AddTo(d);
        if (store != null) Purchase = new EventTicketDoublerPurchaseController(store, selector, new EventTicketDoublerTarget(selector), eventTickets.Controller).AddTo(d);

        var visible = new VisibleModel(stackable: false).AddTo(d);
        PopupPanel = new PanelController(eventBus, visible, panelSystem, null, false, true, false).AddTo(d);
        Popup = EventTicketDoublerPopupView.Create(sceneRoot.RootTransform, config.ScreensSortingOrder);
        var popup = Popup.SceneObject;
        Disposable.Create(() => { if (!popup.IsDestroyed) Engine.SceneObject.Destroy(popup); }).AddTo(d);
        Popup.PanelController = PopupPanel;
        var purchase = Purchase;
        Popup.Buy = () => purchase?.Buy() == true;
        Popup.Initialize(d);
        new EventTicketDoublerOfferDecorator(Popup, selector).Setup(d);
        Availability.IsAvailable.Subscribe(a => Popup.BuyButton?.SceneObject.SetActive(a)).AddTo(d);

        var queue = c.Find<PanelQueueController>() ?? new PanelQueueController(panelSystem, frames).AddTo(d);
        var slots = c.Find<ProductionFloorAssembly>()?.Slots.UnlockedSlots ?? new ReactiveProperty<int>(0).AddTo(d);
        PopupController = new EventTicketDoublerPopupController(Availability, PopupPanel, panelSystem, eventBus, selector, slots, c.Factory, queue, frames).AddTo(d);
    }
}
