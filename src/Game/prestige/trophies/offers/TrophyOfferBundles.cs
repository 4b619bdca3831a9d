/*
 * Keeps the pairing of store bundles and trophies in one fixed table, so that asking whether a
 * bundle is a trophy offer and asking what it grants cannot give answers that disagree.
 */
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Prestige.Trophies.Offers;

/// <summary>The store bundles that sell a trophy, and the trophy each one grants.</summary>
public static class TrophyOfferBundles
{
    public static readonly IReadOnlyDictionary<BundleId, Trophy> TrophyByBundle = new Dictionary<BundleId, Trophy>
    {
        [BundleId.TrophyOffer_WarehouseCapacity] = Trophy.WarehouseCapacity,
        [BundleId.TrophyOffer_MarketCapacity] = Trophy.MarketCapacity,
        [BundleId.TrophyOffer_WarehouseLoadingSpeed] = Trophy.WarehouseLoadingSpeed,
        [BundleId.TrophyOffer_MarketLoadingSpeed] = Trophy.MarketLoadingSpeed,
        [BundleId.TrophyOffer_WarehouseWalkingSpeed] = Trophy.WarehouseWalkingSpeed,
        [BundleId.TrophyOffer_MarketWalkingSpeed] = Trophy.MarketWalkingSpeed,
        [BundleId.TrophyOffer_BarrierTimeReduction] = Trophy.BarrierTimeReduction,
    };

    /// <summary>
    /// Looks only at the table's keys, so a new entry there counts as an offer here too.
    /// </summary>
    public static bool IsTrophyOffer(BundleId bundle) => TrophyByBundle.ContainsKey(bundle);
}
