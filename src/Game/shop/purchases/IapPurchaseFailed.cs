using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>A store purchase did not complete: the package, what the store knew of it, and why.</summary>
public sealed record IapPurchaseFailed(BundleId ProductType, IapMetaData? IapMetaData, PurchaseFailureReason PurchaseFailureReason);
