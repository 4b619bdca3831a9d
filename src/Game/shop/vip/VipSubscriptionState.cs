using _Scripts.Core.Models;
using _Scripts.Core.Shop.Vip;
using R3;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>
/// The VIP ownership every scene reads (loading screen badge, idle income, the VIP worker): one in-memory ownership
/// kept by a <see cref="global::_Scripts.Entities.Shop.Vip.VipOwnershipController"/> over the subscription purchases.
/// </summary>
public sealed class VipSubscriptionState : IVipSubscriptionState, IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly InMemoryOwnershipModel _ownership;

    public VipSubscriptionState(VipSubscriptionPurchases purchases) => _ownership = VipSubscriptionFactory.CreateVipOwnershipModel(purchases, _disposer);

    public IOwnershipModel VipOwnership => _ownership;

    public void Dispose() => _disposer.Dispose();
}
