using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Map.Idle.Manager;

/// <summary>
/// Whether the idle time manager can be offered: online, not bought yet, the idle panel seen at least once, and a store
/// that sells at all (the store stand-in that sells nothing never does). Recomputed on every change of the four.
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
        // The store starts after the sign-in, usually after the factory has loaded: its readiness is followed, not read once.
        StoreReadiness.Sells(store).CombineLatest(connectivity.IsConnected, idleTimeManagerOwnership.IsPurchased, hasSeenIdlePanel.IsPurchased,
                (sells, online, owned, seen) => sells && online && !owned && seen)
            .Subscribe(model.UpdateIsAvailable).AddTo(Disposer);
    }
}
