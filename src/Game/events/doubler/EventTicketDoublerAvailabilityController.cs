using _Scripts.Core.Services.Device;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// Whether the doubler is on offer, for the current or last finished event (followed as the selector changes): the
/// event-factory feature is unlocked, the event runs, or has ended with tickets paid, its doubler is not bought, and the
/// device is connected.
/// </summary>
public sealed class EventTicketDoublerAvailabilityController : AbstractIapPackageAvailabilityController
{
    private readonly SerialDisposable _eventDisposer = new();

    public EventTicketDoublerAvailabilityController(IapPackageAvailabilityModel model, EventFactorySelectorModel selector, TutorialBaseModel featureTutorial,
        IConnectivityService connectivity) : base(model)
    {
        ArgumentNullException.ThrowIfNull(selector);
        ArgumentNullException.ThrowIfNull(featureTutorial);
        ArgumentNullException.ThrowIfNull(connectivity);
        _eventDisposer.AddTo(Disposer);
        selector.CurrentEvent.CombineLatest(selector.LastFinishedEvent, (_, _) => selector.GetCurrentOrLastFinishedEvent()).Subscribe(e =>
        {
            if (e == null)
            {
                _eventDisposer.Disposable = null;
                Model.UpdateIsAvailable(false);
                return;
            }
            _eventDisposer.Disposable = featureTutorial.IsCompleted
                .CombineLatest(connectivity.IsConnected, e.EventState, e.HasBoughtEventTicketDoubler, e.EventTicketsReceivedCount,
                    (unlocked, online, _, _, _) => unlocked && online && EventTicketDoublerPurchaseController.IsAvailable(e))
                .Subscribe(Model.UpdateIsAvailable);
        }).AddTo(Disposer);
    }
}
