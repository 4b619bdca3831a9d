namespace _Scripts.Entities.Purchasing;

/// <summary>How an item of a table is paid.</summary>
public interface IPurchaseTypeData
{
    BundlePurchaseType GetBundlePurchaseType(int identifier);
}
