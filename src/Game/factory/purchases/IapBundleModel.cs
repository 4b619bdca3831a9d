using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>A package sold by the store for real money: its store product ids and product type.</summary>
public sealed class IapBundleModel : BundleModel
{
    public IapBundleModel(BundleId id, string playstoreId, string applestoreId, string analyticsId, BundleCategory category, bool hasDealRibbon,
        ProductType productType)
        : base(id, analyticsId, category, hasDealRibbon, BundlePurchaseType.InAppPurchase)
    {
        PlaystoreId = playstoreId ?? throw new ArgumentNullException(nameof(playstoreId));
        ApplestoreId = applestoreId ?? throw new ArgumentNullException(nameof(applestoreId));
        ProductType = productType;
    }

    /// <summary>
    /// A reference to a real-money package by its id alone, for callers that name a package without reading the table;
    /// the purchase service looks the package up in the table by <see cref="BundleModel.Id"/>.
    /// </summary>
    public IapBundleModel(BundleId id) : this(id, string.Empty, string.Empty, id.ToString(), BundleCategory.Other, false, Core.Shop.Enums.ProductType.Consumable)
    {
    }

    public string PlaystoreId { get; }
    public string ApplestoreId { get; }
    public ProductType ProductType { get; }
}
