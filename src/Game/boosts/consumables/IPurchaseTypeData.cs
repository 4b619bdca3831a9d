using _Scripts.Entities.Shop;

namespace _Scripts.Entities.Boosts;

/// <summary>How a consumable boost kind is bought.</summary>
public interface IPurchaseTypeData
{
    BundlePurchaseType GetBundlePurchaseType(int id);
}
