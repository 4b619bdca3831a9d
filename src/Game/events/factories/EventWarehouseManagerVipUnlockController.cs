using _Scripts.Core;
using _Scripts.Entities.Managers;
using _Scripts.Entities.Core;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>In an event district, a VIP owner gets the warehouse manager as soon as VIP is owned; regular districts are left alone.</summary>
public sealed class EventWarehouseManagerVipUnlockController : AbstractController
{
    public EventWarehouseManagerVipUnlockController(ManagerController warehouseManager, IOwnershipModel vipOwnership, District currentDistrict)
    {
        ArgumentNullException.ThrowIfNull(warehouseManager);
        ArgumentNullException.ThrowIfNull(vipOwnership);
        if (!currentDistrict.IsEventDistrict()) return;
        vipOwnership.IsPurchased.Where(owned => owned).Subscribe(_ => warehouseManager.UnlockManager()).AddTo(Disposer);
    }
}
