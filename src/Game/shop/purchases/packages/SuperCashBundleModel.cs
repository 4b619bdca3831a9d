using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Packages;

/// <summary>A package paid with super cash inside the game; it has no store ids.</summary>
public sealed class SuperCashBundleModel(BundleId id, string analyticsId, BundleCategory category, bool hasDealRibbon)
    : BundleModel(id, analyticsId, category, hasDealRibbon, BundlePurchaseType.SupercashPurchase);
