/*
 * Drives DummyIapService on a FakeTimeProvider, so its delays pass only when a test advances the
 * clock, and with a seeded Random, so chance outcomes repeat from run to run. The first test wires
 * one bundle by hand and follows its purchase from the call to the completed event and the earned
 * currency. The second repeats restores and counts successes against failures.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Items;
using Game.Tests.Online;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Shop.Purchases;

/// <summary>The purchase service without a store: placeholder data at once, every purchase completed after two seconds, restores that fail one time in five.</summary>
public sealed class DummyIapServiceTests
{
    [Fact]
    public void A_purchase_completes_two_seconds_later_even_before_the_start_timer_ends()
    {
        var clock = new FakeTimeProvider();
        var bus = new ReactiveEventBus();
        using var service = new DummyIapService(bus, clock, new Random(1), new ListLogger());
        service.ImportAndSetupIapPackageData(PurchaseServiceFixture.Data.Bundles);
        var cash = new PurchaseServiceFixture.RecordingCurrency();
        var bundle = PurchaseServiceFixture.Data.Bundles.GetBundleModel(BundleId.SuperCashBundleBag);
        // Delivery runs through two registrations: a processor for the package and one for its
        // item. The item processor ends in the recorder, which is how the amount below can be
        // checked.
        service.BundleProvider.AddBundleProcessor(bundle.Id, new BundleProcessor(bundle, service.BundleProvider, bus));
        service.BundleProvider.AddItemProcessor(bundle.Items[0].Id, new CurrencyItemProcessor((CurrencyItemModel)bundle.Items[0], cash));
        var completed = new List<BundleId>();
        bus.Receive<IapPurchaseCompletedEvent>().Subscribe(e => completed.Add(e.ProductType));

        service.InitializeIapService();
        var models = service.GetAllIapShopPurchaseModels();
        Assert.Equal(("Editor name 1", "4.99$"), (models[0].LocalizedName.CurrentValue, models[0].LocalizedPriceString.CurrentValue));
        Assert.Equal("Editor name " + models.Count, models[^1].LocalizedName.CurrentValue);
        Assert.Equal("DummyTransactionId", service.GetIapMetaData(BundleId.SuperCashBundleBag).TransactionId);

        // The clock has not moved since InitializeIapService, so the purchase begins while the
        // start timer is still running.
        service.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleBag));
        // 1.9 s and then 0.1 s make exactly two seconds, so both sides of the limit are checked.
        clock.Advance(TimeSpan.FromSeconds(1.9));
        Assert.Empty(completed);
        clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal([BundleId.SuperCashBundleBag], completed);
        Assert.Equal([1450d], cash.Earned.Select(e => e.Amount));
    }

    [Fact]
    public void Restores_succeed_four_times_in_five_after_a_second()
    {
        var clock = new FakeTimeProvider();
        using var service = new DummyIapService(new ReactiveEventBus(), clock, new Random(7), new ListLogger());
        var (ok, failed) = (0, 0);
        for (var i = 0; i < 1000; i++)
        {
            // A failed restore ends the stream with a failure result and sends no value, so each
            // round raises just one of the two counters.
            service.RestorePurchases().Subscribe(_ => ok++, r => failed += r.IsFailure ? 1 : 0);
            clock.Advance(TimeSpan.FromSeconds(1));
        }
        Assert.Equal(1000, ok + failed);
        // One in five of 1000 is 200. The range leaves 50 either way, about four standard
        // deviations.
        Assert.InRange(failed, 150, 250);
    }
}
