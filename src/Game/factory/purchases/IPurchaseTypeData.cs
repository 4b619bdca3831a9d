using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>How an item of a table is paid.</summary>
public interface IPurchaseTypeData
{
    BundlePurchaseType GetBundlePurchaseType(int identifier);
}
