using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>A store purchase was verified and its package delivered.</summary>
public sealed record IapPurchaseCompletedEvent(BundleId ProductType);
