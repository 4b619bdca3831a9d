using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>A one-time package: after delivery its ownership model is set to purchased (and again on a restore).</summary>
public sealed class OwnershipBundleProcessor(BundleModel bundle, BundleProvider provider, IEventBus eventBus, IOwnershipModel ownership)
    : BundleProcessor(bundle, provider, eventBus)
{
    private readonly IOwnershipModel _ownership = ownership ?? throw new ArgumentNullException(nameof(ownership));

    public override void Purchase()
    {
        base.Purchase();
        _ownership.SetIsPurchased(true);
    }

    public override void ApplyOwnership()
    {
        base.ApplyOwnership();
        _ownership.SetIsPurchased(true);
    }
}
