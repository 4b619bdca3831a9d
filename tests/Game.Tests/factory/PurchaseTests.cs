/*
 * Checks the two ways of buying, with cash and through a store, first on the controllers alone and
 * then through a PurchaseView that a player taps. A cash purchase settles within TryPurchase,
 * while a store purchase only sends a request and grants ownership when the store delivers the
 * matching bundle. InMemoryOwnershipModel holds the outcome in both cases, and the view reacts to
 * it by swapping objects and playing a fanfare. ConfirmingStore separates request from delivery so
 * that a test can look at the state in between.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Init;
using _Scripts.Entities.Shop.Purchases;
using Engine.UI;
using R3;

namespace Game.Tests.factory;

public class PurchaseTests : IDisposable
{
    private readonly UiSession _session = new();
    /// <summary>
    /// Records what the views publish; the fanfare is checked by searching it for PlayAudioEvent.
    /// </summary>
    private readonly TestEventBus _bus = new();

    public void Dispose() => _session.Dispose();

    /// <summary>A store that delivers a purchase only when the test says the payment went through.</summary>
    private sealed class ConfirmingStore : IIapService
    {
        private readonly Subject<IapBundleModel> _delivered = new();
        /// <summary>
        /// Requests in the order they were made, so a test can tell that asking happened without
        /// anything being granted.
        /// </summary>
        public List<IapBundleModel> Requested { get; } = [];
        public void InitializeIapService() { }
        /// <summary>
        /// The text stays at the loading placeholder, because this store never looks up a price.
        /// </summary>
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "Loading...");
        /// <summary>
        /// Only notes the request; ownership must not follow from it until Deliver is called.
        /// </summary>
        public void PurchaseProduct(IapBundleModel iapBundleModel) => Requested.Add(iapBundleModel);
        /// <summary>
        /// Accepts any bundle, requested or not, which lets a test deliver the wrong one.
        /// </summary>
        public void Deliver(IapBundleModel bundle) => _delivered.OnNext(bundle);
        public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
        /// <summary>
        /// Completes without a value, so no purchase made through this store is ever reported as
        /// failed.
        /// </summary>
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();
    }

    /// <summary>
    /// The rows cover cash that matches the price exactly and leaves 0, a free item bought with no
    /// cash, and a price missed by 1, where the 99 must remain untouched.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(0, 0, true, 0)]
    [InlineData(100, 99, false, 99)]
    public void A_cash_purchase_pays_and_owns_exactly_when_the_cash_covers_the_price(double price, double cash, bool owned, double left)
    {
        var (model, controller) = Economy.Cash(cash);
        // The table charges the same at each level, so the level passed here has no effect on the
        // price.
        var priceModel = new ConstantPriceModel(new TableData(5, _ => price), 1);
        var ownership = new InMemoryOwnershipModel();
        var purchase = new CashPurchaseController(ownership, priceModel, model, controller);
        // Counts purchase commands, since a refused attempt must not raise one.
        var commands = 0;
        purchase.OnPurchaseCommand.Subscribe(_ => commands++);

        // Read after the controller is built, because the price model gets no cash of its own:
        // alone it would call a price of 100 unaffordable, as the next test shows.
        Assert.Equal(owned, priceModel.CanAfford.CurrentValue);
        purchase.TryPurchase();

        Assert.Equal(owned, ownership.IsPurchased.CurrentValue);
        Assert.Equal(owned ? 1 : 0, commands);
        Assert.Equal(left, model.Amount.CurrentValue);
    }

    [Fact]
    public void A_constant_price_on_its_own_is_affordable_only_when_free()
    {
        // No cash model is linked, so even a price of 1 is out of reach, while 0 needs no cash.
        Assert.False(new ConstantPriceModel(new TableData(5, _ => 1), 1).CanAfford.CurrentValue);
        Assert.True(new ConstantPriceModel(new TableData(5, _ => 0), 1).CanAfford.CurrentValue);
    }

    [Fact]
    public void A_store_item_is_owned_only_once_the_store_delivers_the_confirmed_purchase()
    {
        var store = new ConfirmingStore();
        var ownership = new InMemoryOwnershipModel();
        var bundle = new IapBundleModel(BundleId.SuperGem_Offer_Big);
        using var purchase = new IapPurchaseController(ownership, store, bundle);

        purchase.TryPurchase();
        // The request has gone out, but the payment is still open, so the item is not owned yet.
        Assert.Equal([bundle], store.Requested);
        Assert.False(ownership.IsPurchased.CurrentValue);

        // A delivery of another bundle reaches the same controller, which has to ignore it.
        store.Deliver(new IapBundleModel(BundleId.SuperGem_Offer_Small));
        Assert.False(ownership.IsPurchased.CurrentValue);
        store.Deliver(bundle);
        Assert.True(ownership.IsPurchased.CurrentValue);
    }

    [Fact]
    public void The_unavailable_store_never_grants_and_says_why()
    {
        using var store = new UnavailableIapService();
        var ownership = new InMemoryOwnershipModel();
        var failures = new List<IapPurchaseFailure>();
        // Subscribed before the purchase attempt so that its failure is caught; Assert.Single
        // below also rules out a second report, for example from initialising the store.
        store.OnPurchaseFailed.Subscribe(failures.Add);
        // Fetched before the store is initialised and read again at the end from the same object,
        // so a price label already bound to it would see the text change.
        var price = store.GetIapPurchaseModel(BundleId.SuperGem_Offer_Big);
        using var purchase = new IapPurchaseController(ownership, store, new IapBundleModel(BundleId.SuperGem_Offer_Big));

        Assert.Equal("Loading...", price.LocalizedPriceString.CurrentValue);
        store.InitializeIapService();
        purchase.TryPurchase();

        Assert.Equal("Not available", price.LocalizedPriceString.CurrentValue);
        Assert.Equal(UnavailableIapService.NotAvailableReason, Assert.Single(failures).Reason);
        Assert.False(ownership.IsPurchased.CurrentValue);
    }

    [Fact]
    public void A_purchase_view_buys_plays_the_fanfare_and_swaps_its_objects_without_a_reload()
    {
        // Exactly the price of 50, so the purchase succeeds and leaves 0.
        var (cash, cashController) = Economy.Cash(50);
        var factory = new PurchaseFactory(new SceneDisposalService(_bus), Scenes.MapScene, _bus, _session.Canvas.AddComponent<SceneRoot>(), new ConfirmingStore());
        var price = factory.CreateConstantPriceModel(new TableData(5, _ => 50), 2);
        var ownership = new InMemoryOwnershipModel();
        var controller = factory.CreateCashPurchaseController(ownership, price, cash, cashController);
        var button = UiBuilder.CreateButton(_session.Canvas, "Buy Factory", "", new(300, 100));
        var cost = UiBuilder.CreateText(button.SceneObject, "Cost", "", 30, new(300, 50));
        var owned = new Engine.SceneObject("Owned");
        var forSale = new Engine.SceneObject("For Sale");
        var view = button.SceneObject.AddComponent<PurchaseView>();
        view.PurchaseButton = button;
        view.CostText = cost;
        // The two lists are opposites: one object appears with ownership, the other disappears
        // with it.
        view.ShownWhenPurchased = [owned];
        view.ShownWhenNotPurchased = [forSale];
        // Called once the view's references are filled in, since the setup connects the models to
        // them.
        factory.SetupPurchaseView(view, price, controller, ownership, Factory.D1_F0_IronOreFactory);
        _session.Host.RunFrames(1);   // the frame that starts the view and lays it out for the tap below (the span is the input)

        Assert.Equal("<sprite name=\"Cash_F1\">50", cost.Value);
        Assert.True(button.Interactable);
        Assert.False(owned.ActiveSelf);
        _session.Tap(button);

        // The objects are swapped on the live view as ownership changes, with no scene load in
        // between.
        Assert.True(owned.ActiveSelf);
        Assert.False(forSale.ActiveSelf);
        Assert.Equal(0, cash.Amount.CurrentValue);
        // An owned item can't be bought twice, and the cash is used up as well.
        Assert.False(button.Interactable);
        // Looks at the last sound only, so sounds played earlier would not fail the test.
        Assert.Equal(AudioName.BigTaDah, _bus.Published.OfType<PlayAudioEvent>().Last().Audio);
    }

    [Fact]
    public void A_tap_that_buys_nothing_plays_no_fanfare_and_a_store_purchase_plays_it_on_delivery()
    {
        var store = new ConfirmingStore();
        var factory = new PurchaseFactory(new SceneDisposalService(_bus), Scenes.MapScene, _bus, _session.Canvas.AddComponent<SceneRoot>(), store);
        var price = factory.CreateVariablePriceModel();
        // No cash model takes part in this test: the price is 0 and the payment runs through the
        // store.
        price.UpdatePrice(0, 1);
        var ownership = new InMemoryOwnershipModel();
        var bundle = new IapBundleModel(BundleId.SuperGem_Offer_Big);
        var controller = factory.CreateIapPurchaseController(ownership, bundle);
        var button = UiBuilder.CreateButton(_session.Canvas, "Buy Offer", "", new(300, 100));
        // The lists of objects to swap are left unset here, so the view has to work without them.
        var view = button.SceneObject.AddComponent<PurchaseView>();
        view.PurchaseButton = button;
        view.CostText = UiBuilder.CreateText(button.SceneObject, "Cost", "", 30, new(300, 50));
        factory.SetupPurchaseView(view, price, controller, ownership, Factory.D1_F0_IronOreFactory);
        _session.Host.RunFrames(1);

        _session.Tap(button);
        // The tap did reach the store, which shows that the missing fanfare is due to the pending
        // delivery and not to a dead button.
        Assert.Single(store.Requested);
        Assert.Empty(_bus.Published.OfType<PlayAudioEvent>());

        // Delivery alone brings ownership and exactly one fanfare, with no further tap.
        store.Deliver(bundle);
        Assert.True(ownership.IsPurchased.CurrentValue);
        Assert.Equal(AudioName.BigTaDah, Assert.Single(_bus.Published.OfType<PlayAudioEvent>()).Audio);
    }
}
