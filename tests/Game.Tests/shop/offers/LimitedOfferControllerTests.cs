/*
 * Checks how the limited offer's controller reacts to completed purchases, with a recording store
 * and panel in place of the real ones. Purchase only passes the bundle to the store; the result
 * comes back as an event on the bus, which the test publishes itself. The test runs with and
 * without a schedule, since the controller accepts null for it.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Entities.Boosts.Offers;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Offers;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>The limited offer's controller: a purchase goes to the store; the delivery of its own bundle marks the offer bought and closes its panel.</summary>
public sealed class LimitedOfferControllerTests
{
    /// <summary>
    /// Records the bundles asked for and never reports a delivery: both streams are empty, so only
    /// the bus can complete a purchase.
    /// </summary>
    private sealed class Store : IIapService
    {
        public List<BundleId> Bought { get; } = new();
        public void InitializeIapService() { }
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "$4.99");
        public void PurchaseProduct(IapBundleModel iapBundleModel) => Bought.Add(iapBundleModel.Id);
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Empty<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();
    }

    /// <summary>
    /// Keeps the source of each close, so the test sees both how often and why the panel was
    /// closed.
    /// </summary>
    private sealed class Panel : IVisibleController
    {
        public List<CloseSource> Closed { get; } = new();
        public void Open() { }
        public void Close(CloseSource closeSource) => Closed.Add(closeSource);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_delivery_of_its_own_bundle_marks_the_offer_bought_and_closes_the_panel(bool withSchedule)
    {
        var bus = new ReactiveEventBus();
        var store = new Store();
        var panel = new Panel();
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0));
        var chooser = new StubChooser(BundleId.Boost_Offer_Small);
        var window = OfferSaves.Window();
        using var schedule = new ConsumableBoostOfferSchedulerModel(BundleId.Boost_Offer_Small, window.OfferStartTimedSavegame.ExpirationTime,
            window.OfferExpirationTimedSavegame.ExpirationTime, new ReactiveProperty<DateTime>(),
            new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.ConsumableBoosts] = chooser }, clock, clock.Fake);
        // Setup opens the window, so its later end can only come from the purchase.
        schedule.Setup();
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        using var controller = new LimitedOfferController(new IapBundleModel(BundleId.Boost_Offer_Small), store, withSchedule ? schedule : null, panel, bus);

        controller.Purchase();
        Assert.Equal([BundleId.Boost_Offer_Small], store.Bought);
        // Another bundle's delivery must change nothing.
        bus.Publish(new IapPurchaseCompletedEvent(BundleId.Boost_Offer_Big));
        Assert.Empty(panel.Closed);
        Assert.False(chooser.Bought);

        bus.Publish(new IapPurchaseCompletedEvent(BundleId.Boost_Offer_Small));
        Assert.Equal([CloseSource.UiInteraction], panel.Closed);
        // Without a schedule the panel still closes, but the chooser is not told and the separate
        // schedule keeps its window open.
        Assert.Equal(withSchedule, chooser.Bought);
        Assert.Equal(!withSchedule, schedule.IsCurrentOfferValid.CurrentValue);
    }
}
