using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Packages;

/// <summary>
/// The packages of the game as read from the package table: each package's items and facts by its id, the store ids
/// of the real-money ones, and the packages by category. Asking for a package the table lacks fails.
/// </summary>
public interface IBundleData
{
    void Initialize();
    IReadOnlyList<BundleModel> Bundles { get; }
    IReadOnlyList<AbstractItemModel> Items(BundleId id);
    BundleModel GetBundleModel(BundleId id);
    bool TryGetBundleModel(BundleId id, out BundleModel bundle);
    BundleCategory PackageCategory(BundleId id);

    /// <summary>The store ids and product type exist for real-money packages only; for any other they fail.</summary>
    string PlaystoreId(BundleId id);
    string AppleStoreId(BundleId id);
    string AnalyticsId(BundleId id);
    bool HasDiscountRibbon(BundleId id);
    ProductType GetProductType(BundleId id);
    List<BundleId> GetAllBundleIds();
    bool HasEntry(BundleId id);
    int MaxEntry { get; }
    IReadOnlyList<BundleModel> GetBundleModelsForCategory(BundleCategory category);
    IReadOnlyList<BundleModel> GetRecipeUpgradeBundleModels();
}
