/*
 * Decides whether the barrier trophy offer can be bought and writes the answer to the availability
 * model. The constructor does all the work: it merges the inputs into one trigger and re-evaluates
 * the full rule on each signal. The subscription lives until the controller's Disposer is
 * disposed.
 */
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// The barrier-time-reduction trophy offer: available online after the trophy tutorial while one of the factory's
/// barriers is unlocking, as long as neither the offer nor the trophy is owned.
/// </summary>
public sealed class BarrierTrophyOfferAvailabilityController : AbstractIapPackageAvailabilityController
{
    public BarrierTrophyOfferAvailabilityController(IapPackageAvailabilityModel model, IReadOnlyList<ReadOnlyReactiveProperty<BarrierState>> barrierStates,
        ITutorialModel prestigeTutorialModel, IOwnershipModel offerOwnershipModel, IOwnershipModel trophyOwnershipModel, IConnectivityService connectivityService)
        : base(model)
    {
        ArgumentNullException.ThrowIfNull(barrierStates);
        ArgumentNullException.ThrowIfNull(prestigeTutorialModel);
        ArgumentNullException.ThrowIfNull(offerOwnershipModel);
        ArgumentNullException.ThrowIfNull(trophyOwnershipModel);
        ArgumentNullException.ThrowIfNull(connectivityService);
        // The values are dropped because they only serve as triggers; three barriers give seven
        // inputs. With no barriers the rule stays false, since Any finds nothing in an empty list.
        var inputs = barrierStates.Select(b => b.AsUnitObservable()).Concat(
        [
            prestigeTutorialModel.CurrentState.AsUnitObservable(), offerOwnershipModel.IsPurchased.AsUnitObservable(),
            trophyOwnershipModel.IsPurchased.AsUnitObservable(), connectivityService.IsConnected.AsUnitObservable(),
        ]);
        // Reactive properties emit their current value on subscription, so the model is already
        // written during construction.
        Observable.Merge(inputs).Subscribe(_ => Model.UpdateIsAvailable(
            prestigeTutorialModel.CurrentState.CurrentValue == TutorialState.AfterTutorial
            && barrierStates.Any(b => b.CurrentValue == BarrierState.Unlocking)
            && !offerOwnershipModel.IsPurchased.CurrentValue
            && !trophyOwnershipModel.IsPurchased.CurrentValue
            && connectivityService.IsConnected.CurrentValue)).AddTo(Disposer);
    }
}
