using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Map.Idle.Manager;

/// <summary>
/// Whether the idle time manager can be offered: online, not bought yet, the idle panel seen at least once, and a store
/// that sells at all (the store stand-in that sells nothing never does). Recomputed on every change of the three.
/// </summary>
public sealed class IdlePanelManagerIapPackageAvailabilityController : AbstractController
{
    public IdlePanelManagerIapPackageAvailabilityController(IapPackageAvailabilityModel model, IOwnershipModel idleTimeManagerOwnership,
        IOwnershipModel hasSeenIdlePanel, IConnectivityService connectivity, IIapStore store)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(idleTimeManagerOwnership);
        ArgumentNullException.ThrowIfNull(hasSeenIdlePanel);
        ArgumentNullException.ThrowIfNull(connectivity);
        ArgumentNullException.ThrowIfNull(store);
        var sells = store.IsStoreAvailable;
        connectivity.IsConnected.CombineLatest(idleTimeManagerOwnership.IsPurchased, hasSeenIdlePanel.IsPurchased,
                (online, owned, seen) => sells && online && !owned && seen)
            .Subscribe(model.UpdateIsAvailable).AddTo(Disposer);
    }
}
