/*
 * Keeps a one-time package's availability in step with ownership and connection. The constructor
 * sets up a single subscription that feeds the model until the Disposer ends it.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>A package bought once: available while it is not owned and the device is online.</summary>
public sealed class OwnershipIapPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public OwnershipIapPackageAvailabilityController(IapPackageAvailabilityModel model, IOwnershipModel ownershipModel, IConnectivityService connectivityService)
        : base(model)
    {
        ArgumentNullException.ThrowIfNull(ownershipModel);
        ArgumentNullException.ThrowIfNull(connectivityService);
        // Both properties replay their current value, so the first result reaches the model during
        // construction; owned or offline gives false.
        ownershipModel.IsPurchased.CombineLatest(connectivityService.IsConnected, (owned, online) => !owned && online)
            .Subscribe(Model.UpdateIsAvailable).AddTo(Disposer);
    }
}
