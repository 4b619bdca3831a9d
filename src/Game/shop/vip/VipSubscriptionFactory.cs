using _Scripts.Core.Models;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>
/// Makes the VIP subscription's ownerships: the in-memory VIP ownership kept by the subscription purchases, and the
/// saved flag of the free VIP offer, which is set for good once VIP is held.
/// </summary>
public static class VipSubscriptionFactory
{
    public static InMemoryOwnershipModel CreateVipOwnershipModel(VipSubscriptionPurchases purchases, CompositeDisposable disposer)
    {
        var ownership = new InMemoryOwnershipModel();
        // The controller goes first so that it is let go before the ownership it keeps.
        disposer.Add(new VipOwnershipController(ownership, purchases));
        disposer.Add(ownership);
        return ownership;
    }

    /// <summary>The free offer's saved flag; it becomes set when VIP is held while it is not.</summary>
    public static OwnershipModel CreateFreeVipSubscriptionOfferOwnership(OwnershipSavegame saved, IOwnershipModel vipOwnership, CompositeDisposable disposer)
    {
        var flag = new OwnershipModel(saved).AddTo(disposer);
        vipOwnership.IsPurchased.Where(owned => owned && !flag.IsPurchased.CurrentValue).Subscribe(_ => flag.SetIsPurchased(true)).AddTo(disposer);
        return flag;
    }
}
