using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Thunder;

/// <summary>
/// Buys the thunder chest offer from the store. Only a delivery the store confirmed for this bundle sets the offer as
/// bought and queues its thunder chest; a refused or failed purchase changes nothing.
/// </summary>
public sealed class ThunderChestOfferController : AbstractController
{
    private readonly IapBundleModel _bundle;
    private readonly IIapStore _store;

    public ThunderChestOfferController(IapBundleModel bundle, IIapStore store, OwnershipModel ownership, ChestCardsDistributionController distribution)
    {
        _bundle = bundle ?? throw new ArgumentNullException(nameof(bundle));
        _store = store ?? throw new ArgumentNullException(nameof(store));
        ArgumentNullException.ThrowIfNull(ownership);
        ArgumentNullException.ThrowIfNull(distribution);
        _store.OnPurchaseDelivered.Where(b => b.BundleId == _bundle.BundleId && !ownership.IsPurchased.CurrentValue).Subscribe(_ =>
        {
            ownership.SetIsPurchased(true);
            distribution.OpenChest(ChestType.Thunder, true);
        }).AddTo(Disposer);
    }

    public void Purchase() => _store.PurchaseProduct(_bundle);
}
