using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Ids;

/// <summary>
/// Facts derived from a package id: how it is paid, whether it is a subscription, a trophy offer, a season pass or a
/// permanent sales boost. An id outside <see cref="global::_Scripts.Core.Shop.Enums.BundleId"/> is a programming error and throws.
/// </summary>
public static class BundleIdUtils
{
    public static readonly IReadOnlyList<BundleId> SubscriptionIds = [BundleId.Subscription_Weekly_VIP, BundleId.Subscription_Monthly_VIP];
    public static readonly IReadOnlyList<BundleId> PermanentSalesBoostIds = [BundleId.ProductionClock, BundleId.IdleCashClock];

    private static readonly BundleId[] EventStarterPackages =
        [BundleId.FE_Food_StarterPackage, BundleId.FE_Space_StarterPackage, BundleId.FE_Medieval_StarterPackage, BundleId.FE_Candy_StarterPackage];

    private static readonly BundleId[] GoldBundles =
        [BundleId.FE_Food_Gold_RecipeUpgradeOffer, BundleId.FE_Space_Gold_RecipeUpgradeOffer, BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, BundleId.FE_Candy_Gold_RecipeUpgradeOffer];

    /// <summary>The six instant-cash offers are paid with super cash; every other package with real money.</summary>
    public static BundlePurchaseType GetBundlePurchaseType(BundleId bundleId)
    {
        if (!Enum.IsDefined(bundleId))
            throw new ArgumentOutOfRangeException("BundleUtils misses entry for " + (int)bundleId);
        return bundleId is >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer
            ? BundlePurchaseType.SupercashPurchase
            : BundlePurchaseType.InAppPurchase;
    }

    /// <summary>Cash and trophies belong to one factory; super cash and skill points do not.</summary>
    public static bool IsCurrencyFactorySpecific(RewardType rewardType) => rewardType switch
    {
        RewardType.Cash or RewardType.Trophy => true,
        RewardType.SuperCash or RewardType.SkillPoints => false,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };

    public static bool IsItemIgnoredForOfferView(BundleModel bundle, BundleCategory category)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        return category == BundleCategory.EventOffers || EventStarterPackages.Contains(bundle.Id);
    }

    public static bool IsGoldBundle(BundleModel bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        return GoldBundles.Contains(bundle.Id);
    }

    public static bool GetIsTrophyOffer(BundleId bundleId) => BundleIdExtensions.IsTrophyOffer(bundleId);

    public static bool IsSubscription(BundleId bundleId) => SubscriptionIds.Contains(bundleId);

    public static ItemId ToSubscriptionItemId(BundleId bundleId) => bundleId switch
    {
        BundleId.Subscription_Weekly_VIP => ItemId.Subscription_Weekly_Vip,
        BundleId.Subscription_Monthly_VIP => ItemId.Subscription_Monthly_Vip,
        _ => throw new InvalidCastException(EnumText.Name(bundleId) + " is not a subscription bundle id!"),
    };

    public static bool IsSeasonPassOffer(BundleId bundleId) => bundleId == BundleId.Season_Pass_Offer;

    public static bool IsPermanentSalesBoost(BundleId bundleId) => PermanentSalesBoostIds.Contains(bundleId);

    /// <summary>The super-gem offer of a day of the week (Sunday 0 to Saturday 6): big on Sunday, Tuesday, Thursday and Saturday.</summary>
    public static BundleId GetSuperGemOfferBundleIdForDayOfWeek(int day) => day switch
    {
        0 or 2 or 4 or 6 => BundleId.SuperGem_Offer_Big,
        1 or 3 or 5 => BundleId.SuperGem_Offer_Small,
        _ => throw new ArgumentOutOfRangeException(nameof(day), day, null),
    };
}
