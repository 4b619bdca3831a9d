using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>Starts the store purchase of a bundle; the outcome arrives through the store's own events.</summary>
public sealed class IapBundlePurchaseButtonController(IIapStore iapService, IapBundleModel iapBundleModel) : AbstractController
{
    private readonly IIapStore _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));

    public IapBundleModel IapBundleModel { get; } = iapBundleModel ?? throw new ArgumentNullException(nameof(iapBundleModel));

    public void Purchase() => _iapService.PurchaseProduct(IapBundleModel);
}
