/*
 * Checks how a subscription's end date turns into VIP ownership and from there into the sales
 * factor. Purchases and restores go through the service, which updates f.Vip; VipSubscriptionState
 * exposes ownership from it, and VipSalesModifierController turns ownership into a factor of 1 or
 * 2. Time moves only through the fixture's clock, so expiry is tested by advancing it.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Shop.Vip;
using R3;

namespace Game.Tests.Shop.Purchases;

/// <summary>VIP: owned while a VIP subscription's period, as the backend reports it, lies ahead; the sales modifier follows at once.</summary>
public sealed class VipSubscriptionTests
{
    [Fact]
    public void Buying_the_monthly_package_makes_the_vip_factor_two_at_once_and_a_later_scene_starts_vip()
    {
        using var f = new PurchaseServiceFixture();
        f.Service.InitializeIapService();
        // State and modifier are created before the purchase, so the change has to reach them
        // while they are live.
        using var state = new VipSubscriptionState(f.Vip);
        using var modifier = new VipSalesModifierController(SalesModifierModel.Zero(SalesModifierName.Vip), state.VipOwnership);
        Assert.Equal(1.0, modifier.Model.CurrentTotalFactor.CurrentValue);

        f.Service.PurchaseProduct(new IapBundleModel(BundleId.Subscription_Monthly_VIP));

        Assert.True(state.VipOwnership.IsPurchased.CurrentValue);
        Assert.Equal(2.0, modifier.Model.CurrentTotalFactor.CurrentValue);
        // A fixed date, which holds only for the time at which the fixture's clock starts.
        Assert.Equal(new DateTime(2027, 1, 27, 8, 0, 0, DateTimeKind.Utc), f.Vip.EndOf(ItemId.Subscription_Monthly_Vip));
        // A new ownership model whose controller is attached after the purchase must pick up the
        // running period at once, without a further event.
        using var later = new InMemoryOwnershipModel();
        using var _ = new VipOwnershipController(later, f.Vip);
        Assert.True(later.IsPurchased.CurrentValue);
        // The ends are kept: the next start is VIP before the store has answered.
        using var nextStart = new VipSubscriptionPurchases(f.Settings, f.Clock);
        Assert.True(nextStart.IsBought(ItemId.Subscription_Monthly_Vip).CurrentValue);
    }

    [Fact]
    public void An_expired_subscription_turns_vip_off_unless_the_backend_reports_a_renewal()
    {
        using var f = new PurchaseServiceFixture();
        f.Service.InitializeIapService();
        using var state = new VipSubscriptionState(f.Vip);
        f.Service.PurchaseProduct(new IapBundleModel(BundleId.Subscription_Monthly_VIP));

        // On day 29 VIP is still on and on day 31 it is off, so the end lies between. Advancing
        // the clock is enough; nothing calls the service in between.
        f.Clock.Advance(TimeSpan.FromDays(29));
        Assert.True(state.VipOwnership.IsPurchased.CurrentValue);
        f.Clock.Advance(TimeSpan.FromDays(2));
        Assert.False(state.VipOwnership.IsPurchased.CurrentValue);
        // An expired end is removed, not kept as a date in the past.
        Assert.Null(f.Vip.EndOf(ItemId.Subscription_Monthly_Vip));

        // Renewed: the check at expiry finds a later end and VIP is on again until then.
        var t = f.Store.Transactions.Single();
        // The with expression makes a copy, so t keeps the old expiry, which the last assertion
        // builds on.
        f.Store.Transactions[0] = t with { ExpiresAtUtc = t.ExpiresAtUtc!.Value.AddDays(30) };
        // Puts a short period in place so that an expiry comes up again: it ends after one hour,
        // the clock moves two, and the check then finds the store's later date.
        f.Vip.SetEnd(ItemId.Subscription_Monthly_Vip, f.Clock.GetUtcNow().UtcDateTime.AddHours(1));
        f.Clock.Advance(TimeSpan.FromHours(2));
        Assert.True(state.VipOwnership.IsPurchased.CurrentValue);
        Assert.Equal(t.ExpiresAtUtc.Value.AddDays(30), f.Vip.EndOf(ItemId.Subscription_Monthly_Vip));
    }

    [Fact]
    public void A_restore_that_no_longer_lists_a_subscription_ends_vip()
    {
        using var f = new PurchaseServiceFixture();
        f.Service.InitializeIapService();
        // The end is set directly and the store has no transaction for it, so the restore below
        // has nothing to list. VIP must stop although three days remain.
        f.Vip.SetEnd(ItemId.Subscription_Weekly_Vip, f.Clock.GetUtcNow().UtcDateTime.AddDays(3));
        using var state = new VipSubscriptionState(f.Vip);
        Assert.True(state.VipOwnership.IsPurchased.CurrentValue);
        f.Service.RestorePurchases().Subscribe();
        Assert.False(state.VipOwnership.IsPurchased.CurrentValue);
    }
}
