namespace _Scripts.Entities.Purchasing;

/// <summary>How an item is paid.</summary>
public interface IPurchaseModel
{
    BundlePurchaseType PurchaseType { get; }
}
