using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>VIP is owned while at least one VIP subscription item is bought; evaluated at once, so a later scene starts VIP.</summary>
public sealed class VipOwnershipController : AbstractController
{
    public VipOwnershipController(InMemoryOwnershipModel ownership, VipSubscriptionPurchases purchases)
    {
        ArgumentNullException.ThrowIfNull(ownership);
        ArgumentNullException.ThrowIfNull(purchases);
        bool Any() => purchases.Items.Any(i => purchases.IsBought(i).CurrentValue);
        Observable.Merge(purchases.Items.Select(i => purchases.IsBought(i).AsUnitObservable())).Subscribe(_ => ownership.SetIsPurchased(Any())).AddTo(Disposer);
        ownership.SetIsPurchased(Any());
    }
}
