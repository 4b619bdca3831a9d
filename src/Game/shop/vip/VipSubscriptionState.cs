using _Scripts.Core.Models;
using _Scripts.Core.Shop.Vip;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>
/// The VIP ownership every scene reads (loading screen badge, idle income, the VIP worker): one in-memory ownership
/// kept by a <see cref="_Scripts.Services.Iap.VipOwnershipController"/> over the subscription purchases.
/// </summary>
public sealed class VipSubscriptionState : IVipSubscriptionState, IDisposable
{
    private readonly InMemoryOwnershipModel _ownership = new();
    private readonly VipOwnershipController _controller;

    public VipSubscriptionState(VipSubscriptionPurchases purchases) => _controller = new(_ownership, purchases);

    public IOwnershipModel VipOwnership => _ownership;

    public void Dispose()
    {
        _controller.Dispose();
        _ownership.Dispose();
    }
}
