using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Skills.Tree.Shop;
using R3;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>The skill point shop's store: the purchase service, which sells the shop's packages and states their prices.</summary>
public sealed class SkillPointShopStore(IIapService iap) : ISkillPointShopStore
{
    private readonly IIapService _iap = iap ?? throw new ArgumentNullException(nameof(iap));

    public bool CanSell => _iap.IsStoreAvailable;

    public ReadOnlyReactiveProperty<string> PriceOf(BundleId bundle) => _iap.GetIapPurchaseModel(bundle).LocalizedPriceString;

    public void Purchase(BundleId bundle) => _iap.PurchaseProduct(new IapBundleModel(bundle));
}
