using _Scripts.Core.Models;

namespace _Scripts.Core.Shop.Vip;

/// <summary>Whether the player holds the VIP subscription (stand-in until the shop exists).</summary>
public interface IVipSubscriptionState
{
    IOwnershipModel VipOwnership { get; }
}
