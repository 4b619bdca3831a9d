namespace _Scripts.Services.Iap;

/// <summary>A package paid with super cash inside the game; it has no store ids.</summary>
public sealed class SuperCashBundleModel(BundleId id, string analyticsId, BundleCategory category, bool hasDealRibbon)
    : BundleModel(id, analyticsId, category, hasDealRibbon, BundlePurchaseType.SupercashPurchase);
