using _Scripts.Core.Balancing;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Boosts.Mystery.Init;
using _Scripts.Entities.Boosts.Mystery.Views;
using _Scripts.Entities.Boosts.Offers;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.Boosts.Tutorials;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.SuperWorkers.Shop;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// The mystery boosts, the boost battery, the HUD's boost text and the boost tutorials in a factory load.
/// Frame 21: the received-mystery-boost pair (before the boost kinds, which clear it) and, after the kinds, the
/// mystery offers over the checked tables. Frame 28: the shop panel's mystery section (one item and information
/// panel per kind sold for super cash), the reveal on the boost-received panel, the highlight and the floor's battery.
/// Frame 31: the buy and use tutorials and the highlight after them. Frame 32: the boost offers' HUD bubble (shown while an offer
/// can be bought, so never until a shop sells them). Frame 42: the use tutorial's arrow at the HUD's
/// inventory button and the boost text under the cash. Publishes the received controller and the <see cref="global::_Scripts.Entities.Boosts.Mystery.MysteryBoostOffers"/>.
/// </summary>
public sealed class MysteryBoostsLoadStep(
    BalancingTableSet tables,
    IEventBus eventBus,
    TutorialFactory tutorials,
    MysteryBoostsViewFactory views,
    McBundle<SuperCashModel, SuperCashController> superCash,
    McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets) : IFactoryLoadStep, IShopPanelSection
{
    /// <summary>Order in frame 21 of the received pair: before the boost kinds (order 0).</summary>
    public const int ReceivedOrder = -10;

    /// <summary>Order in frame 21 of the offers: after the boost kinds.</summary>
    public const int OffersOrder = 10;

    /// <summary>Order in frame 28: after the inventory's boost views (0) and the shop panel (10).</summary>
    public const int ViewsOrder = 20;

    /// <summary>Order in frame 42: after the HUD's cash (0) and its inventory button (50).</summary>
    public const int HudOrder = 60;

    /// <summary>
    /// The use tutorial's arrow under an item's use button: its size, and the room (canvas units) the inventory's list
    /// keeps under its last item while the tutorial runs, the arrow's length with its gap and bob.
    /// </summary>
    public const float UseArrowScale = 0.8f;
    public const float UseArrowRoomBelowItems = (TutorialViewTemplate.UiArrowSize + TutorialViewTemplate.UiArrowGap + TutorialViewTemplate.UiArrowBob) * UseArrowScale;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.EventSeasons, ReceivedOrder, BuildReceived),
        new(FactoryLoadFrame.EventSeasons, OffersOrder, BuildOffers),
        new(FactoryLoadFrame.ShopSections, ViewsOrder, BuildViews),
        new(FactoryLoadFrame.Clocks, 0, BuildTutorials),
        new(FactoryLoadFrame.BoostOffers, 0, BuildOfferBubble),
        new(FactoryLoadFrame.CashView, HudOrder, BuildHud),
    ];

    public IEnumerable<Type> Publishes => [typeof(MysteryBoostReceivedController), typeof(MysteryBoostOffers)];

    public IapShopSection Section => IapShopSection.MysteryBoosts;

    public McBundle<MysteryBoostReceivedModel, MysteryBoostReceivedController>? Received { get; private set; }
    public List<McBundle<MysteryBoostModel, MysteryBoostController>> Offers { get; private set; } = [];
    public Dictionary<MysteryBoostModel, MysteryBoostItemView> ShopItems { get; } = new();
    public Dictionary<MysteryBoostModel, McBundle<VisibleModel, PanelController>> InformationPanels { get; } = new();
    public MysteryBoostRewardAnimationView? Reveal { get; private set; }
    public ConsumableBoostPostTutorialHighlightModel? Highlight { get; private set; }
    public ConsumableBoostFactoryView? Battery { get; private set; }
    public TotalActiveConsumableBoostHudView? HudText { get; private set; }
    public TutorialModel? BuyTutorial { get; private set; }
    public BuyConsumableBoostTutorialController? BuyTutorialController { get; private set; }
    public UseConsumableBoostTutorialController? UseTutorialController { get; private set; }

    /// <summary>The offer the buy tutorial makes free: the small mystery boost sold for super cash.</summary>
    public McBundle<MysteryBoostModel, MysteryBoostController>? TutorialOffer => Offers.FirstOrDefault(o =>
        o.Model.PurchaseType == BundlePurchaseType.SupercashPurchase && o.Model.MysteryBoostType.CurrentValue == TutorialConstants.BuyConsumableBoostTutorialMysteryBoostType);

    private void BuildReceived(FactoryLoadingContext c)
    {
        Received = new MysteryBoostFactory(MysteryBoostDataImporter.From(tables), c.Disposer).CreateMysteryBoostReceivedMcBundle();
        c.Publish(Received.Controller);
        BuyTutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame, c.Factory);
    }

    private void BuildOffers(FactoryLoadingContext c)
    {
        var boosts = c.Get<ConsumableBoostKinds>();
        var factory = new MysteryBoostFactory(MysteryBoostDataImporter.From(tables).Initialize(), c.Disposer);
        Offers = factory.CreateAllMysteryBoostMcBundles(boosts.Models, boosts.Controllers, superCash.Controller, superCash.Model, eventTickets.Controller,
            eventTickets.Model, Received!.Controller, c.PayloadSavegame.AllMysteryBoostSavegame, BuyTutorial);
        c.Publish(new MysteryBoostOffers(Offers, InformationPanels, BuyTutorial!));
    }

    /// <summary>The shop's mystery section: one item and information panel per kind sold for super cash.</summary>
    public void BuildSection(ShopPanelSection section, FactoryLoadingContext c)
    {
        ArgumentNullException.ThrowIfNull(section);
        var confirmation = c.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller;
        var needMore = c.Get<NeedMoreSuperCashPanel>().Panel;
        foreach (var offer in Offers.Where(o => o.Model.PurchaseType == BundlePurchaseType.SupercashPurchase))
        {
            var information = InformationPanels[offer.Model] = views.CreateMysteryBoostInformationMcBundle(offer.Model);
            ShopItems[offer.Model] = views.CreateMysteryBoostItemView(section.Content, information.Controller, confirmation, offer.Model, offer.Controller, needMore);
        }
    }

    private void BuildViews(FactoryLoadingContext c)
    {
        var boosts = c.Get<ConsumableItemsInventory>();
        Reveal = views.SetupMysteryBoostRewardAnimationView(MysteryBoostsTemplates.AttachReveal(boosts.BoostReceivedView), Received!.Model, boosts.BoostReceived.Model,
            boosts.BoostReceivedPanel.Controller, Offers, c.Find<IShopPanel>()?.CloseButton?.SceneObject);
        Highlight = new ConsumableBoostPostTutorialHighlightModel().AddTo(c.Disposer);
        if (c.Find<FactoryFloorView>() is { } floor)
        {
            Battery = views.CreateFactoryBoostView(floor.Floor.Transform, boosts.Total.Model, boosts.Panel.Controller, Highlight);
            // In the floor's left margin between the first and second workstations: below the HUD's left-hand offers and
            // counters, above the season button's column (its arrow rises 170 units over it), and clear of the bubble
            // column that fills the right margin.
            Battery.GetComponent<Engine.UI.RectTransform>()!.Place(new(0, 1), new(220, 290), new(150, -1000), new(0.5f, 0.5f));
        }
    }

    private void BuildTutorials(FactoryLoadingContext c)
    {
        var boosts = c.Get<ConsumableItemsInventory>();
        var slots = c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots;
        var shop = c.Find<IShopPanel>();
        if (TutorialOffer is { } offer && BuyTutorial != null)
        {
            var cost = new BuyBoostTutorialCostModel(TutorialConstants.BoostTutorialCost, offer.Model.ConfirmCost).AddTo(c.Disposer);
            var controller = BuyTutorialController = tutorials.Own(new BuyConsumableBoostTutorialController(BuyTutorial, eventBus, slots, boosts.BoostReceived.Model, cost,
                offer.Controller, Received!.Model));
            if (shop?.ShopButton is { } shopButton)
            {
                var view = tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(shopButton.Transform), BuyTutorial, controller, [shopButton],
                    hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true);
                Name(view, "Buy Boost Tutorial (Shop Button)");
                // The button sits at the screen's top-left corner: a small arrow points up at it from below, in the
                // gap left of the warehouse card's title.
                TutorialArrowPlacement.Set(shopButton, TutorialArrowSide.Below, scale: TutorialArrowPlacement.CrowdedCornerScale);
            }
            if (ShopItems.TryGetValue(offer.Model, out var item))
            {
                // The item's chance line stands above its purchase button and the next item beside it: the arrow
                // points at the button from the left, in the shop's margin.
                if (item.TutorialParent?.SceneObject is { } button) TutorialArrowPlacement.Set(button, TutorialArrowSide.Left, shrinksToFit: true);
                Name(tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(item.TutorialParent), BuyTutorial, controller, null,
                    isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true), "Buy Boost Tutorial (Mystery Boost)");
            }
            if (c.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>()?.View.TutorialParent is { } confirm)
                Name(tutorials.CreatePanelTutorialView(confirm, BuyTutorial, controller, null), "Buy Boost Tutorial (Confirmation)");
        }
        if (BuyTutorial != null)
        {
            var use = boosts.UseBoostTutorial;
            var controller = UseTutorialController = tutorials.Own(new UseConsumableBoostTutorialController(use, eventBus, BuyTutorial, boosts.Total.Model));
            // Below the button, pointing up: above it stands the inventory's Shop row, left of it the amount left. While
            // the tutorial runs the list keeps room under its last item, so the arrow stays inside the list that clips it.
            if (boosts.BoostItemViews.FirstOrDefault()?.SceneObject.Parent?.GetComponent<VerticalLayoutGroup>() is { } column)
                use.CurrentState.Subscribe(state => column.Padding = column.Padding with
                {
                    Bottom = state == TutorialState.TutorialRunning ? UseArrowRoomBelowItems : 0,
                }).AddTo(c.Disposer);
            foreach (var item in boosts.BoostItemViews)
                if (item.UseButton != null)
                {
                    TutorialArrowPlacement.Set(item.UseButton.SceneObject, TutorialArrowSide.Below, scale: UseArrowScale);
                    Name(tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(item.UseButton.Transform), use, controller, null, isOnTutorialUiLayer: true),
                        "Use Boost Tutorial (Item)");
                }
            if (boosts.BoostUseView?.Strip?.UseButton is { } useButton)
            {
                // Below the button, clear of the amount between the minus and plus buttons.
                TutorialArrowPlacement.Set(useButton.SceneObject, TutorialArrowSide.Below);
                Name(tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(useButton.Transform), use, controller, null, isOnTutorialUiLayer: true), "Use Boost Tutorial (Use)");
            }
            if (Highlight != null)
                tutorials.Own(new ConsumableBoostPostTutorialHighlightController(Highlight, use, boosts.Panel.Model,
                    c.Get<CameraMovementController>()));
        }
    }

    /// <summary>The boost offers' availability, false until a shop can sell them, and their schedules.</summary>
    public List<IapPackageAvailabilityModel> OfferAvailability { get; } = new();
    public List<ConsumableBoostOfferSchedulerModel> OfferSchedules { get; } = new();
    public ConsumableBoostOfferBubbleView? OfferBubble { get; private set; }

    private void BuildOfferBubble(FactoryLoadingContext c)
    {
        // The offers' schedules and availability come from the shop's limited offers and full-screen offer.
        OfferSchedules.AddRange(c.Find<ILimitedOffers>()?.ConsumableBoostOfferSchedules ?? []);
        OfferAvailability.AddRange(c.Find<IFullScreenOffers>()?.BoostOfferAvailability ?? []);
        var (column, bubbles) = c.Get<HudBubbleColumn>();
        OfferBubble = views.CreateConsumableBoostOfferBubbleView(column, bubbles, OfferAvailability, OfferSchedules, () =>
        {
            // The running offer with the most time left opens in the full-screen offer; without one, the shop.
            if (OfferBubble?.GetLongestScheduler() is { } shown && c.Find<IFullScreenOffers>() is { } offers && offers.Shows(shown.BundleId))
                offers.OpenOffer(shown.BundleId);
            else c.Find<IShopPanel>()?.Open();
        });
    }

    private void BuildHud(FactoryLoadingContext c)
    {
        var boosts = c.Get<ConsumableItemsInventory>();
        var use = boosts.UseBoostTutorial;
        if (UseTutorialController is { } controller)
        {
            var button = c.Get<OpenConsumableItemInventoryView>();
            // Beside the button: above it the arrow would cover the floor's feature pictures.
            TutorialArrowPlacement.Set(button.SceneObject, TutorialArrowSide.Left);
            Name(tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(button.Transform), use, controller, null, hideOnAnyPanelOpened: true,
                isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true), "Use Boost Tutorial (Inventory Button)");
        }
        HudText = views.CreateHudBoostTextView(c.Get<HudDistrictCash>().View.Transform, boosts.Total.Model);
        // In the top band just above the cash display, in line with its amount: inside the display it covered the
        // label and the shop button, and below it the floor begins.
        HudText.GetComponent<Engine.UI.RectTransform>()!.Place(new(0, 1), new(MysteryBoostsTemplates.HudBoostTextWidth, 40), new(MysteryBoostsTemplates.HudBoostTextLeft, 2), new(0, 0));
    }

    private static void Name(TutorialView view, string name) => view.SceneObject.Name = name;
}
