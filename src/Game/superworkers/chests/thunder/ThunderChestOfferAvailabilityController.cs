using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.Shop;
using _Scripts.Services.Connectivity;
using _Scripts.Services.Iap;
using R3;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// Whether the thunder chest offer can be bought: while the device is online and the offer was never bought, and
/// only from a store that sells (the stand-in store that sells nothing keeps it hidden).
/// </summary>
public sealed class ThunderChestOfferAvailabilityController : AbstractController
{
    private readonly IapPackageAvailabilityModel _availability;
    private readonly IOwnershipModel _ownership;
    private readonly IConnectivityService _connectivity;
    private readonly bool _storeSells;

    public ThunderChestOfferAvailabilityController(IapPackageAvailabilityModel availability, IOwnershipModel ownership, IConnectivityService connectivity, IIapService store)
    {
        _availability = availability ?? throw new ArgumentNullException(nameof(availability));
        _ownership = ownership ?? throw new ArgumentNullException(nameof(ownership));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        ArgumentNullException.ThrowIfNull(store);
        _storeSells = store.IsStoreAvailable;
        _ownership.IsPurchased.AsUnitObservable().Merge(_connectivity.IsConnected.AsUnitObservable()).Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
    }

    public void UpdateAvailability() =>
        _availability.UpdateIsAvailable(_storeSells && _connectivity.IsConnected.CurrentValue && !_ownership.IsPurchased.CurrentValue);
}
