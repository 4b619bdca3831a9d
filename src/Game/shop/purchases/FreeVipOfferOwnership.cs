using _Scripts.Entities.Core;

namespace _Scripts.Services.Iap;

/// <summary>Whether the player has had the free VIP offer, set once the VIP benefit is held (the set-up).</summary>
public sealed record FreeVipOfferOwnership(OwnershipModel Model);
