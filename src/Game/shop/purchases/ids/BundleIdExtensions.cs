using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases.Ids;

/// <summary>Families of packages: the trophy offers and the event factories' starter packages.</summary>
public static class BundleIdExtensions
{
    private static readonly Dictionary<BundleId, Trophy> TrophyOffers = new()
    {
        [BundleId.TrophyOffer_WarehouseCapacity] = Trophy.WarehouseCapacity,
        [BundleId.TrophyOffer_MarketCapacity] = Trophy.MarketCapacity,
        [BundleId.TrophyOffer_WarehouseLoadingSpeed] = Trophy.WarehouseLoadingSpeed,
        [BundleId.TrophyOffer_MarketLoadingSpeed] = Trophy.MarketLoadingSpeed,
        [BundleId.TrophyOffer_WarehouseWalkingSpeed] = Trophy.WarehouseWalkingSpeed,
        [BundleId.TrophyOffer_MarketWalkingSpeed] = Trophy.MarketWalkingSpeed,
        [BundleId.TrophyOffer_BarrierTimeReduction] = Trophy.BarrierTimeReduction,
    };

    public static bool IsTrophyOffer(this BundleId bundleId) => TrophyOffers.ContainsKey(bundleId);

    public static bool IsEventFactoryStarterPackageOffer(this BundleId bundleId) =>
        bundleId is BundleId.FE_Food_StarterPackage or BundleId.FE_Space_StarterPackage or BundleId.FE_Medieval_StarterPackage or BundleId.FE_Candy_StarterPackage;
}
