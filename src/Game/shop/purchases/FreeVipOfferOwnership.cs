using _Scripts.Core.Models;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>Whether the player has had the free VIP offer, set once the VIP benefit is held (the set-up).</summary>
public sealed record FreeVipOfferOwnership(OwnershipModel Model);
