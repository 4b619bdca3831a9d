using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Stand-in for the shop's availability of one offer until the shop exists: the offer can be bought while it is not
/// owned, the game is online and the store sells at all (the store stand-in that sells nothing never does).
/// </summary>
public sealed class StoreOfferAvailabilityStandin : AbstractController
{
    public StoreOfferAvailabilityStandin(IapPackageAvailabilityModel model, IOwnershipModel ownership, IConnectivityService connectivity, IIapStore store)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(ownership);
        ArgumentNullException.ThrowIfNull(connectivity);
        ArgumentNullException.ThrowIfNull(store);
        ownership.IsPurchased.CombineLatest(connectivity.IsConnected, StoreReadiness.Sells(store), (owned, online, sells) => !owned && online && sells)
            .Subscribe(model.UpdateIsAvailable).AddTo(Disposer);
    }
}
