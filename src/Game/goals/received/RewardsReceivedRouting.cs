using _Scripts.Entities.Shop;

namespace _Scripts.Entities.Rewards;

/// <summary>Which panel shows what a bought bundle brought, by its number.</summary>
public static class RewardsReceivedRouting
{
    public enum Target
    {
        PurchaseRewardsPanel,
        CurrencyReceivedPanel,
        TrophyOfferBanner,
        Nothing,
    }

    private static readonly (int From, int To, Target Target)[] Ranges =
    [
        (1, 2, Target.PurchaseRewardsPanel), (9, 13, Target.PurchaseRewardsPanel), (44, 45, Target.PurchaseRewardsPanel),
        (2007, 2010, Target.PurchaseRewardsPanel), (2014, 2016, Target.PurchaseRewardsPanel), (2020, 2021, Target.PurchaseRewardsPanel),
        (2026, 2044, Target.PurchaseRewardsPanel), (2046, 2048, Target.PurchaseRewardsPanel), (3000, 3002, Target.PurchaseRewardsPanel),
        (9001, 9006, Target.PurchaseRewardsPanel), (10001, 10002, Target.PurchaseRewardsPanel),
        (14, 15, Target.CurrencyReceivedPanel), (2001, 2001, Target.CurrencyReceivedPanel), (2003, 2004, Target.CurrencyReceivedPanel),
        (2006, 2006, Target.CurrencyReceivedPanel), (2011, 2011, Target.CurrencyReceivedPanel), (2013, 2013, Target.CurrencyReceivedPanel),
        (2017, 2017, Target.CurrencyReceivedPanel), (2019, 2019, Target.CurrencyReceivedPanel), (2022, 2025, Target.CurrencyReceivedPanel),
        (16, 21, Target.TrophyOfferBanner), (40, 40, Target.TrophyOfferBanner),
        (3, 8, Target.Nothing), (2045, 2045, Target.Nothing), (4000, 4000, Target.Nothing),
    ];

    /// <summary>The panel for <paramref name="bundleId"/>, or nothing for a number outside the table.</summary>
    public static Target? For(BundleId bundleId)
    {
        var id = (int)bundleId;
        foreach (var (from, to, target) in Ranges)
            if (id >= from && id <= to) return target;
        return null;
    }

    /// <summary>The known bundles that the purchase rewards panel shows.</summary>
    public static IEnumerable<BundleId> PurchaseRewardsPanelBundles =>
        Enum.GetValues<BundleId>().Where(b => For(b) == Target.PurchaseRewardsPanel);

    public static bool IsSubscription(BundleId bundleId) => (int)bundleId is 10001 or 10002;

    public const BundleId SeasonPassOffer = BundleId.Season_Pass_Offer;
}
