/*
 * Exercises the purchase buttons of the shop and the panel offered when super cash runs out, by
 * tapping real buttons in a headless UI session. Show binds an Item to a button through the
 * factory; a tap then reaches the button controller, which buys at once, opens the confirmation,
 * or opens the need-more panel, depending on purchase type and balance. Store bundles use a
 * separate factory and the IAP service. A frame has to run after a view is built and before it is
 * tapped.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Init;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace Game.Tests.factory;

/// <summary>Shop items paid in super cash or event tickets behind one purchase button.</summary>
public class BundlePurchaseButtonTests : IDisposable
{
    private readonly UiSession _session = new();
    private readonly TestEventBus _bus = new();
    private readonly VisibleModel _overlay = new();
    private readonly ConfirmationPurchaseController _confirmation;
    /// <summary>
    /// Starts hidden and is shared by the super cash tests, which look at its visibility to see
    /// whether an unaffordable tap was redirected.
    /// </summary>
    private readonly ReturnablePanelController _needMoreSuperCash = new(new VisibleModel());
    private readonly BundlePurchaseButtonFactory _factory;

    public BundlePurchaseButtonTests()
    {
        _confirmation = new ConfirmationPurchaseController(new PanelController(_overlay), _bus);
        // The SceneRoot added to the canvas here is the one later tests fetch with GetComponent,
        // so those lookups rely on this constructor.
        _factory = new BundlePurchaseButtonFactory(new SceneDisposalService(_bus), Scenes.Game, _bus, _session.Canvas.AddComponent<SceneRoot>());
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// One object plays the purchase, cost, confirmation and affordability roles the button needs,
    /// so a test can follow a single balance and purchase count.
    /// </summary>
    private sealed class Item(BundlePurchaseType type, double cost, ReactiveProperty<double> balance)
        : IConfirmablePurchaseModel, IConfirmableController, IPurchaseModel, ICostModel
    {
        public int Bought { get; private set; }
        public string ConfirmDescription => "item";
        public double ConfirmCost => cost;
        /// <summary>
        /// Follows the balance live, and a balance equal to the cost is enough; a cost of 0 is
        /// affordable with 0.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> CanAfford { get; } = balance.Select(b => b >= cost).ToReadOnlyReactiveProperty();
        public BundlePurchaseType PurchaseType => type;
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(cost);

        public void ConfirmAction()
        {
            // Checks the balance again at the moment of buying, so a confirmation after the
            // balance has dropped neither takes money nor counts as bought.
            if (balance.Value < cost) return;
            balance.Value -= cost;
            Bought++;
        }
    }

    /// <summary>
    /// Builds the button, binds the item through the production factory and runs one frame so that
    /// the button can be tapped. The item is passed several times because it fills each of the
    /// roles.
    /// </summary>
    private (Button Button, Text Text) Show(Item item)
    {
        var button = UiBuilder.CreateButton(_session.Canvas, "Buy", "", new(300, 100));
        var view = button.SceneObject.AddComponent<BundlePurchaseButtonView>();
        view.PurchaseButton = button;
        // The label is the first child of the object that CreateButton makes.
        view.PurchaseButtonText = button.SceneObject.Children[0].GetComponent<Text>();
        _factory.SetupBundlePurchaseButtonView(view, item, item,
            _factory.CreateBundlePurchaseButtonController(_confirmation, item, item, item, _needMoreSuperCash));
        _session.Host.RunFrames(1);
        return (button, view.PurchaseButtonText!);
    }

    [Fact]
    public void A_free_super_cash_item_reads_free_and_is_bought_on_the_first_tap_without_a_confirmation()
    {
        // Cost and balance are both 0, so the purchase succeeds without any super cash, and the
        // overlay must stay closed.
        var item = new Item(BundlePurchaseType.SupercashPurchase, 0, new ReactiveProperty<double>(0));
        var (button, text) = Show(item);

        Assert.Equal("Free", text.Value);
        _session.Tap(button);
        Assert.Equal(1, item.Bought);
        Assert.False(_overlay.Visible.CurrentValue);
    }

    [Fact]
    public void An_affordable_super_cash_item_asks_for_confirmation_and_an_unaffordable_one_offers_more_super_cash()
    {
        var balance = new ReactiveProperty<double>(100);
        var item = new Item(BundlePurchaseType.SupercashPurchase, 60, balance);
        var (button, text) = Show(item);
        Assert.Equal("<sprite name=\"SuperCash\">60", text.Value);

        // The tap just opens the confirmation; nothing is bought until Confirm runs the item's
        // action.
        _session.Tap(button);
        Assert.True(_overlay.Visible.CurrentValue);
        Assert.Equal(0, item.Bought);
        _confirmation.Confirm();
        Assert.Equal(1, item.Bought);

        // The balance is now 100 - 60 = 40, below the cost. The super cash button stays enabled
        // all the same, because its tap is what leads to the need-more panel; an event ticket
        // button is disabled instead.
        Assert.True(button.Interactable);
        _session.Tap(button);
        Assert.True(_needMoreSuperCash.IsVisible);
        Assert.False(_overlay.Visible.CurrentValue);
        Assert.Equal(40, balance.Value);
    }

    [Fact]
    public void An_event_ticket_item_is_enabled_only_while_affordable_and_then_bought_at_once()
    {
        var balance = new ReactiveProperty<double>(10);
        var item = new Item(BundlePurchaseType.EventTicketPurchase, 25, balance);
        var (button, _) = Show(item);

        Assert.False(button.Interactable);
        // Raising the balance to exactly the cost enables the button straight away, with no frame
        // in between.
        balance.Value = 25;
        Assert.True(button.Interactable);
        _session.Tap(button);
        Assert.Equal(1, item.Bought);
        Assert.False(_overlay.Visible.CurrentValue);
    }

    [Fact]
    public void Store_bundles_cannot_be_handled_by_the_currency_button()
    {
        // The balance of 10 covers the cost of 5, so the exception comes from the purchase type
        // and not from a lack of money.
        var item = new Item(BundlePurchaseType.InAppPurchase, 5, new ReactiveProperty<double>(10));
        var controller = new BundlePurchaseButtonController(_confirmation, item, item, item, null);

        var error = Assert.Throws<ArgumentException>(controller.HandlePurchaseForPurchaseType);
        Assert.Equal("Handling of InAppPurchase is not implemented", error.Message);
        Assert.Equal("No Loca found for purchase type: InAppPurchase",
            Assert.Throws<ArgumentException>(() => EconomyLocalization.BundlePurchaseTypeAmount(BundlePurchaseType.InAppPurchase, 5)).Message);
    }

    [Fact]
    public void A_store_button_shows_loading_until_the_price_arrives_and_starts_the_purchase()
    {
        // This service cannot complete a purchase, so a tap is observed through OnPurchaseFailed:
        // one failure proves that the purchase was started.
        using var store = new UnavailableIapService();
        var price = store.GetIapPurchaseModel(BundleId.SuperGem_Offer_Small);
        var factory = new IapBundlePurchaseButtonFactory(new SceneDisposalService(_bus), Scenes.Game, _bus, _session.Canvas.GetComponent<SceneRoot>()!, store);
        var failures = 0;
        store.OnPurchaseFailed.Subscribe(_ => failures++);
        var button = UiBuilder.CreateButton(_session.Canvas, "Buy Offer", "", new(300, 100));
        var view = button.SceneObject.AddComponent<IapBundlePurchaseButtonView>();
        view.PurchaseButton = button;
        view.PurchaseButtonText = button.SceneObject.Children[0].GetComponent<Text>();
        factory.SetupIapBundlePurchaseButtonView(view, factory.CreateIapBundlePurchaseButtonController(new IapBundleModel(BundleId.SuperGem_Offer_Small)), price);
        _session.Host.RunFrames(1);   // the frame that starts the view and lays it out for the tap below (the span is the input)

        Assert.Equal("Loading...", view.PurchaseButtonText!.Value);
        // The label is bound to the price model, so the new text shows at once without another
        // frame.
        price.SetLocalizedPriceString("4,99 €");
        Assert.Equal("4,99 €", view.PurchaseButtonText.Value);
        _session.Tap(button);
        Assert.Equal(1, failures);
        // A failed purchase must leave the button usable for another try.
        Assert.True(button.Interactable);
    }

    [Fact]
    public void The_need_more_super_cash_panel_names_the_problem_and_its_button_leads_to_the_shop()
    {
        var visible = new VisibleModel();
        var panel = new ReturnablePanelController(visible);
        // Counts calls of the callback that stands for opening the shop, so the test needs no
        // shop.
        var shopOpened = 0;
        var factory = new NeedMoreSupercashFactory(new SceneDisposalService(_bus), Scenes.Game, _bus,
            _session.Canvas.GetComponent<SceneRoot>()!);
        var view = factory.CreateNeedMoreSupercashScreenOverlayView(visible, panel, () => shopOpened++);
        var returnTo = new PanelController(new VisibleModel());
        var texts = view.GetComponent<NeedMoreSupercashLocalizationView>()!;

        // The panel is told which panel to return to; that one is still hidden and should show
        // only after this panel closes.
        panel.Open(returnTo);
        _session.Host.RunFrames(1);   // as above: the frame that lays the panel out for the tap below
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(("Not enough super cash", "Open shop"), (texts.TitleText!.Value, texts.OpenStoreText!.Value));

        // One tap has three effects, checked below: the shop callback runs, this panel hides, and
        // the panel given to Open becomes visible.
        _session.Tap(view.OpenShopButton!);
        Assert.Equal(1, shopOpened);
        Assert.False(visible.Visible.CurrentValue);
        Assert.True(returnTo.IsVisible);
    }
}
