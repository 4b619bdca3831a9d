using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Managers;
using R3;

namespace _Scripts.Entities.Events.Factories;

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
