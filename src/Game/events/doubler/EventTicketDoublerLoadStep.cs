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
/// event, the offer pop-up (an offer frame holding the doubler's offer panel, dressed by the offers' decorator chain),
/// and the controller that opens it at the 29th slot of an event factory and once after an event's end. Publishes itself.
/// </summary>
public sealed class EventTicketDoublerLoadStep(EventFactorySelectorModel selector, PanelSystemModel panelSystem, IEventBus eventBus,
    IConnectivityService connectivity, FrameProvider frames, BaseSavegame savegame, PurchaseData purchaseData, OffersViewFactory offerViews,
    IapOfferBundleFactory offers, McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets, IIapService? store = null) : IFactoryLoadStep
{
    public const string PopUpName = "Ticket Doubler Offer";

    /// <summary>Frame 28, step 16.</summary>
    public const int Order = 16;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, Order, Build), new(FactoryLoadFrame.EventFactory, 0, BuildBadgesPanelOffer)];

    public IapPackageAvailabilityModel? Availability { get; private set; }
    public OfferPanelFrameView? PopupFrame { get; private set; }
    public OfferPackageView? Popup { get; private set; }
    public PanelController? PopupPanel { get; private set; }
    public EventTicketDoublerPopupController? PopupController { get; private set; }
    public EventTicketDoublerPurchaseController? Purchase { get; private set; }
    public OfferPackageView? BadgesPanelOffer { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        c.Publish(this);
        var d = c.Disposer;
        var feature = new TutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, c.Factory, TutorialFactory.DefaultMinFactory,
            TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        Availability = new IapPackageAvailabilityModel().AddTo(d);
        new EventTicketDoublerAvailabilityController(Availability, selector, feature, connectivity).AddTo(d);
        if (store != null)
        {
            var target = new EventTicketDoublerTarget(selector);
            // The store delivers the package through its processors: the item pays the tickets received so far again, then
            // the package marks the doubler bought on the same event.
            var bundle = purchaseData.Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer);
            store.BundleProvider.AddItemProcessor(ItemId.EventTicketDoubler, new EventTicketDoublerItemProcessor(eventTickets.Controller, target));
            store.BundleProvider.AddBundleProcessor(BundleId.EventTicketDoublerOffer, new EventTicketDoublerOwnershipBundleProcessor(bundle, store.BundleProvider, eventBus, target));
            Purchase = new EventTicketDoublerPurchaseController(store, selector, target, eventTickets.Controller).AddTo(d);
        }

        var (frame, panel) = offerViews.CreateOfferPopupMvcBundle(PopUpName);
        PopupFrame = frame;
        PopupPanel = panel.Controller;
        var popup = Popup = offers.CreateOfferPanel(purchaseData.Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer), frame.ContentParent!, c.Factory, null, d, selector);
        // The offer can be bought only while it is available.
        Availability.IsAvailable.Subscribe(a => popup.PurchaseButton?.SceneObject.SetActive(a)).AddTo(d);

        var queue = c.Find<PanelQueueController>() ?? new PanelQueueController(panelSystem, frames).AddTo(d);
        var slots = c.Find<ProductionFloorAssembly>()?.Slots.UnlockedSlots ?? new ReactiveProperty<int>(0).AddTo(d);
        PopupController = new EventTicketDoublerPopupController(Availability, PopupPanel, panelSystem, eventBus, selector, slots, c.Factory, queue, frames).AddTo(d);
    }

    private void BuildBadgesPanelOffer(FactoryLoadingContext c)
    {
        if (Availability == null || c.Find<EventFactoryLoadStep>()?.BadgesPanel is not { } panel) return;
        BadgesPanelOffer = Init.CurrentEventFactoryBadgesFactory.PlaceTicketDoublerOffer(panel, offers, purchaseData.Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer),
            c.Factory, selector, Availability, c.Disposer);
    }
}
