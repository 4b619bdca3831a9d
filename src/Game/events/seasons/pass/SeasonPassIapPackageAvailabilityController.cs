using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>
/// The pass's shop entry is offered while a season runs, the device is online, the pass of that season is not owned
/// and the event-factory feature is unlocked. Evaluated at once and on every change of those.
/// </summary>
public sealed class SeasonPassIapPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public SeasonPassIapPackageAvailabilityController(IapPackageAvailabilityModel model, EventSeasonSelectorModel selector, IOwnershipModel passOwnership,
        ITutorialModel featureUnlock, IConnectivityService connectivity) : base(model)
    {
        ArgumentNullException.ThrowIfNull(selector);
        ArgumentNullException.ThrowIfNull(passOwnership);
        ArgumentNullException.ThrowIfNull(featureUnlock);
        ArgumentNullException.ThrowIfNull(connectivity);
        Observable.Merge(selector.CurrentEventSeason.AsUnitObservable(), selector.CurrentEventSeasonState.AsUnitObservable(), passOwnership.IsPurchased.AsUnitObservable(),
                featureUnlock.CurrentState.AsUnitObservable(), connectivity.IsConnected.AsUnitObservable())
            .Subscribe(_ => Model.UpdateIsAvailable(IsAvailable(selector, passOwnership, featureUnlock, connectivity))).AddTo(Disposer);
    }

    private static bool IsAvailable(EventSeasonSelectorModel selector, IOwnershipModel passOwnership, ITutorialModel featureUnlock, IConnectivityService connectivity) =>
        selector.CurrentEventSeason.CurrentValue != null && connectivity.IsConnected.CurrentValue && selector.IsEventSeasonRunning
        && !passOwnership.IsPurchased.CurrentValue && featureUnlock.CurrentState.CurrentValue > TutorialState.TutorialRunning;
}
