using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// A thing paid in the store. Trying to buy it starts the store purchase; the thing becomes owned only when the
/// store delivers that confirmed purchase, never on the request itself.
/// </summary>
public sealed class IapPurchaseController : AbstractPurchaseController
{
    private readonly IIapStore _iapService;
    private readonly IapBundleModel _bundle;

    public IapPurchaseController(IOwnershipModel ownershipModel, IIapStore iapService, IapBundleModel bundle)
        : base(ownershipModel, CurrencySpendLocation.UnTracked)
    {
        _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));
        _bundle = bundle ?? throw new ArgumentNullException(nameof(bundle));
        _iapService.OnPurchaseDelivered.Where(b => b.BundleId == _bundle.BundleId).Subscribe(_ => Purchase()).AddTo(Disposer);
    }

    public override void TryPurchase() => _iapService.PurchaseProduct(_bundle);
}
