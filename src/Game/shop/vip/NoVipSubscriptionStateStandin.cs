using _Scripts.Entities.Core;

namespace _Scripts.Services.Shop;

/// <summary>Stand-in for the VIP subscription state until the shop exists: nobody holds it yet.</summary>
public sealed class NoVipSubscriptionStateStandin : IVipSubscriptionState
{
    public IOwnershipModel VipOwnership { get; } = new InMemoryOwnershipModel();
}
