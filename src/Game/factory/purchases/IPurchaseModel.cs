using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>How an item is paid.</summary>
public interface IPurchaseModel
{
    BundlePurchaseType PurchaseType { get; }
}
