/*
 * Maps a bundle's number to the panel that presents its contents, by scanning one table of
 * inclusive number ranges. RewardsReceivedMediationController calls the lookup for a completed
 * bundle and picks its controller from the answer. The list of purchase-panel bundles runs the
 * same lookup over the enum, so a change to the table reaches both.
 */
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Goals.Received;

/// <summary>Which panel shows what a bought bundle brought, by its number.</summary>
public static class RewardsReceivedRouting
{
    public enum Target
    {
        PurchaseRewardsPanel,
        CurrencyReceivedPanel,
        TrophyOfferBanner,
        /// <summary>
        /// A known bundle that deliberately shows no panel. The mediation returns silently for it,
        /// whereas a null from For is logged as an error.
        /// </summary>
        Nothing,
    }

    /// <summary>
    /// Both ends are inclusive and no two ranges overlap, so their order does not affect the
    /// result. Keep it so when adding one: the first match wins. Bundle 2045 is cut out between
    /// 2026-2044 and 2046-2048 to show nothing.
    /// </summary>
    private static readonly (int From, int To, RewardsReceivedRouting.Target Target)[] Ranges =
    [
        (1, 2, RewardsReceivedRouting.Target.PurchaseRewardsPanel), (9, 13, RewardsReceivedRouting.Target.PurchaseRewardsPanel), (44, 45, RewardsReceivedRouting.Target.PurchaseRewardsPanel),
        (2007, 2010, RewardsReceivedRouting.Target.PurchaseRewardsPanel), (2014, 2016, RewardsReceivedRouting.Target.PurchaseRewardsPanel), (2020, 2021, RewardsReceivedRouting.Target.PurchaseRewardsPanel),
        (2026, 2044, RewardsReceivedRouting.Target.PurchaseRewardsPanel), (2046, 2048, RewardsReceivedRouting.Target.PurchaseRewardsPanel), (3000, 3002, RewardsReceivedRouting.Target.PurchaseRewardsPanel),
        (9001, 9006, RewardsReceivedRouting.Target.PurchaseRewardsPanel), (10001, 10002, RewardsReceivedRouting.Target.PurchaseRewardsPanel),
        (14, 15, RewardsReceivedRouting.Target.CurrencyReceivedPanel), (2001, 2001, RewardsReceivedRouting.Target.CurrencyReceivedPanel), (2003, 2004, RewardsReceivedRouting.Target.CurrencyReceivedPanel),
        (2006, 2006, RewardsReceivedRouting.Target.CurrencyReceivedPanel), (2011, 2011, RewardsReceivedRouting.Target.CurrencyReceivedPanel), (2013, 2013, RewardsReceivedRouting.Target.CurrencyReceivedPanel),
        (2017, 2017, RewardsReceivedRouting.Target.CurrencyReceivedPanel), (2019, 2019, RewardsReceivedRouting.Target.CurrencyReceivedPanel), (2022, 2025, RewardsReceivedRouting.Target.CurrencyReceivedPanel),
        (16, 21, RewardsReceivedRouting.Target.TrophyOfferBanner), (40, 40, RewardsReceivedRouting.Target.TrophyOfferBanner),
        (3, 8, RewardsReceivedRouting.Target.Nothing), (2045, 2045, RewardsReceivedRouting.Target.Nothing), (4000, 4000, RewardsReceivedRouting.Target.Nothing),
    ];

    /// <summary>The panel for <paramref name="bundleId"/>, or nothing for a number outside the table.</summary>
    public static RewardsReceivedRouting.Target? For(BundleId bundleId)
    {
        var id = (int)bundleId;
        // For example, 2023 falls in 2022-2025 and gives CurrencyReceivedPanel, while 2012 lies in
        // no range and gives null.
        foreach (var (from, to, target) in Ranges)
            if (id >= from && id <= to) return target;
        return null;
    }

    /// <summary>The known bundles that the purchase rewards panel shows.</summary>
    public static IEnumerable<BundleId> PurchaseRewardsPanelBundles =>
        Enum.GetValues<BundleId>().Where(b => For(b) == RewardsReceivedRouting.Target.PurchaseRewardsPanel);

    /// <summary>
    /// The same two numbers have their own range in the table, which sends them to the purchase
    /// rewards panel.
    /// </summary>
    public static bool IsSubscription(BundleId bundleId) => (int)bundleId is 10001 or 10002;

    /// <summary>
    /// SeasonPassRewardsReceivedView compares the shown bundle with this to decide whether to play
    /// the padlock sequence.
    /// </summary>
    public const BundleId SeasonPassOffer = BundleId.Season_Pass_Offer;
}
