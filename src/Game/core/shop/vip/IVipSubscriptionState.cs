using _Scripts.Entities.Core;

namespace _Scripts.Services.Shop;

/// <summary>Whether the player holds the VIP subscription (stand-in until the shop exists).</summary>
public interface IVipSubscriptionState
{
    IOwnershipModel VipOwnership { get; }
}
