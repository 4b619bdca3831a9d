using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Badges.Init;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// The ticket doubler's pop-up in every factory load (frame 28): its availability for the current or last finished
/// event, the offer pop-up (an offer frame holding the doubler's offer panel, dressed by the offers' decorator chain),
/// and the controller that opens it at the 29th slot of an event factory and once after an event's end.
/// </summary>
public sealed class EventTicketDoublerLoadStep(EventFactorySelectorModel selector, PanelSystemModel panelSystem, IEventBus eventBus,
    IConnectivityService connectivity, FrameProvider frames, BaseSavegame savegame, PurchaseData purchaseData, OffersViewFactory offerViews,
    IapOfferBundleFactory offers, McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets, IIapService? store = null, EventFactoryConfig? config = null) : IFactoryLoadStep
{
    public const string PopUpName = "Ticket Doubler Offer";

    /// <summary>Frame 28, step 16.</summary>
    public const int Order = 16;

    /// <summary>Frame 28, after the shop's own special offers (the starter package) are placed.</summary>
    public const int ShopOrder = 46;

    public const string ShopOfferHolderName = "Ticket Doubler Shop Offer Holder";
    public const string ShopOfferName = "Ticket Doubler Shop Offer";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ShopSections, Order, Build), new(FactoryLoadFrame.ShopSections, ShopOrder, BuildShopOffer),
        new(FactoryLoadFrame.EventFactory, 0, BuildBadgesPanelOffer),
    ];

    public IapPackageAvailabilityModel? Availability { get; private set; }
    public OfferPanelFrameView? PopupFrame { get; private set; }
    public OfferPackageView? Popup { get; private set; }
    public PanelController? PopupPanel { get; private set; }
    public EventTicketDoublerPopupController? PopupController { get; private set; }
    public EventTicketDoublerPurchaseController? Purchase { get; private set; }
    public OfferPackageView? BadgesPanelOffer { get; private set; }
    public OfferPackageView? ShopOffer { get; private set; }
    public EventTicketDoublerOwnedView? ShopOwned { get; private set; }

    private readonly EventTicketDoublerFactory _doubler = new(panelSystem, eventBus, frames, config);

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var feature = new TutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, c.Factory, TutorialFactory.DefaultMinFactory,
            TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        Availability = new IapPackageAvailabilityModel().AddTo(d);
        new EventTicketDoublerOfferAvailabilityController(Availability, connectivity, selector, feature).AddTo(d);
        if (store != null)
        {
            var target = new EventTicketDoublerTarget(selector);
            // The store delivers the package through its processors: the item pays the tickets received so far again, then
            // the package marks the doubler bought on the same event.
            _doubler.CreateEventTicketItemProcessor(store.BundleProvider, eventTickets.Controller, target);
            new BundleProcessorFactory(purchaseData, store, eventBus).CreateEventTicketOwnershipBundleProcessor(BundleId.EventTicketDoublerOffer, target);
            Purchase = new EventTicketDoublerPurchaseController(store, selector, target, eventTickets.Controller).AddTo(d);
        }

        var (frame, panel) = offerViews.CreateOfferPopupMvcBundle(PopUpName);
        PopupFrame = frame;
        PopupPanel = panel.Controller;
        var popup = Popup = offers.CreateTicketDoublerOfferPanel(purchaseData.Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer), frame.ContentParent!, c.Factory, d, new EventTicketDoublerOfferLink(selector));
        // At the offer's full size, as in the shop: a smaller frame squeezes its timer, texts and buy button together.
        // A little below the middle, so its banner stays clear of the frame's close button above its corner.
        popup.GetComponent<Engine.UI.RectTransform>()?.Place(new(0.5f, 0.5f), OfferPanelTemplates.PanelSize, new(0, -80));
        // The offer can be bought only while it is available.
        Availability.IsAvailable.Subscribe(a => popup.PurchaseButton?.SceneObject.SetActive(a)).AddTo(d);

        var queue = c.Find<PanelQueueController>() ?? new PanelQueueController(panelSystem, frames).AddTo(d);
        var slots = c.Find<ProductionFloorAssembly>()?.Slots.UnlockedSlots ?? new ReactiveProperty<int>(0).AddTo(d);
        PopupController = _doubler.CreateEventTicketDoublerPopupController(Availability, PopupPanel, selector, slots, c.Factory, queue, d);
    }

    /// <summary>
    /// The doubler among the shop's special offers, below the row of the other special offers: its offer while it can be
    /// bought, and once bought the banner saying it works while the event runs. Both stand in the column at their own
    /// height, so the row's grid keeps the size of its own offers.
    /// </summary>
    private void BuildShopOffer(FactoryLoadingContext c)
    {
        if (Availability is not { } availability) return;
        var shop = c.Get<IapShopView>();
        var d = c.Disposer;
        var holder = Engine.UI.RectTransform.Create(ShopOfferHolderName, shop.SceneObject).SceneObject;
        holder.SetActive(false);
        Disposable.Create(() => { if (!holder.IsDestroyed) Engine.SceneObject.Destroy(holder); }).AddTo(d);
        var offer = ShopOffer = offers.CreateTicketDoublerOfferPanel(purchaseData.Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer), holder, c.Factory, d, new EventTicketDoublerOfferLink(selector));
        offer.SceneObject.Name = ShopOfferName;
        offer.GetComponent<Engine.UI.RectTransform>()?.Place(new(0.5f, 0.5f), OfferPanelTemplates.PanelSize);
        var height = offer.SceneObject.AddComponent<Engine.UI.LayoutElement>();
        height.MinHeight = OfferPanelTemplates.PanelSize.Y;
        height.LayoutPriority = 2;

        var owned = ShopOwned = _doubler.CreateEventTicketDoublerOwnedView(holder.Transform, selector, isInShop: true);
        shop.AddCategoryBanner(IapShopSection.SpecialOffers, owned.SceneObject);
        shop.AddCategoryBanner(IapShopSection.SpecialOffers, offer.SceneObject);
        owned.Initialize(d);
        owned.Shown.Subscribe(_ => shop.ApplyVisibility()).AddTo(d);
        availability.IsAvailable.Subscribe(available =>
        {
            offer.PurchaseButton?.SceneObject.SetActive(available);
            offer.SceneObject.SetActive(available);
            shop.ApplyVisibility();
        }).AddTo(d);
        Disposable.Create(() =>
        {
            if (!offer.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(offer.SceneObject);
            if (!owned.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(owned.SceneObject);
        }).AddTo(d);
    }

    private void BuildBadgesPanelOffer(FactoryLoadingContext c)
    {
        // Only an event factory has the badges panel.
        if (Availability == null || c.Find<CurrentEventFactoryBadgesView>() is not { } panel) return;
        BadgesPanelOffer = CurrentEventFactoryBadgesFactory.PlaceTicketDoublerOffer(panel, offers, purchaseData.Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer),
            c.Factory, selector, Availability, c.Disposer);
    }
}
