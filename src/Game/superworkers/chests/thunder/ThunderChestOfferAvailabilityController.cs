using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Thunder;

/// <summary>
/// Whether the thunder chest offer can be bought: while the device is online and the offer was never bought, and
/// only from a store that sells: one that is ready (followed as it starts) and offers the package.
/// </summary>
public sealed class ThunderChestOfferAvailabilityController : AbstractController
{
    private readonly IapPackageAvailabilityModel _availability;
    private readonly IOwnershipModel _ownership;
    private readonly IConnectivityService _connectivity;
    private readonly ReadOnlyReactiveProperty<bool> _storeReady;

    public ThunderChestOfferAvailabilityController(IapPackageAvailabilityModel availability, IOwnershipModel ownership, IConnectivityService connectivity, IIapStore store)
    {
        _availability = availability ?? throw new ArgumentNullException(nameof(availability));
        _ownership = ownership ?? throw new ArgumentNullException(nameof(ownership));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        ArgumentNullException.ThrowIfNull(store);
        _storeReady = StoreReady(store).AddTo(Disposer);
        _ownership.IsPurchased.AsUnitObservable().Merge(_connectivity.IsConnected.AsUnitObservable()).Merge(_storeReady.AsUnitObservable())
            .Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
    }

    public void UpdateAvailability() =>
        _availability.UpdateIsAvailable(_storeReady.CurrentValue && _connectivity.IsConnected.CurrentValue && !_ownership.IsPurchased.CurrentValue);

    /// <summary>Whether the store sells now: its start-up state where it has one, else whether it says it is available.</summary>
    private static ReadOnlyReactiveProperty<bool> StoreReady(IIapStore store)
    {
        try
        {
            return store.Initialized.Select(ready => ready && store.IsStoreAvailable).ToReadOnlyReactiveProperty(store.Initialized.CurrentValue && store.IsStoreAvailable);
        }
        catch (NotSupportedException)
        {
            return new ReactiveProperty<bool>(store.IsStoreAvailable);
        }
    }
}
