using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases.Ids;

/// <summary>Families of packages: the trophy offers and the event factories' starter packages.</summary>
public static class BundleIdExtensions
{
    public static bool IsTrophyOffer(this BundleId bundleId) => IapUtil.IsTrophyOffer(bundleId);

    public static bool IsEventFactoryStarterPackageOffer(this BundleId bundleId) =>
        bundleId is BundleId.FE_Food_StarterPackage or BundleId.FE_Space_StarterPackage or BundleId.FE_Medieval_StarterPackage or BundleId.FE_Candy_StarterPackage;
}
