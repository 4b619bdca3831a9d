using _Scripts.Core.Events.Enums;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// The event-ticket doubler: offered for the current event, or after its end for the last finished one as long as at
/// least one ticket was received in it; online, after the event-factory feature tutorial, until bought. Without such an
/// event it is not on offer.
/// </summary>
public sealed class EventTicketDoublerOfferAvailabilityController : AbstractIapPackageAvailabilityController
{
    private readonly SerialDisposable _eventObservation = new();

    public EventTicketDoublerOfferAvailabilityController(IapPackageAvailabilityModel model, IConnectivityService connectivityService,
        ITicketDoublerEventSelector eventFactorySelectorModel, ITutorialModel eventFactoryFeatureTutorialModel) : base(model)
    {
        ArgumentNullException.ThrowIfNull(connectivityService);
        ArgumentNullException.ThrowIfNull(eventFactorySelectorModel);
        ArgumentNullException.ThrowIfNull(eventFactoryFeatureTutorialModel);
        _eventObservation.AddTo(Disposer);
        eventFactorySelectorModel.CurrentEvent.CombineLatest(eventFactorySelectorModel.LastFinishedEvent, (_, _) => eventFactorySelectorModel.GetCurrentOrLastFinishedEvent())
            .Subscribe(liveEvent =>
            {
                if (liveEvent == null)
                {
                    // No event to double: nothing is on offer, and the last event's watch ends.
                    _eventObservation.Disposable = null;
                    Model.UpdateIsAvailable(false);
                    return;
                }
                _eventObservation.Disposable = liveEvent.EventState
                    .CombineLatest(liveEvent.HasBoughtEventTicketDoubler, connectivityService.IsConnected, eventFactoryFeatureTutorialModel.IsCompleted,
                        liveEvent.EventTicketsReceivedCount, (state, bought, online, tutorialDone, tickets) =>
                            tutorialDone
                            && state is EventFactoryState.Running or EventFactoryState.Completed
                            && !bought
                            && online
                            && (state == EventFactoryState.Running || tickets > 0))
                    .Subscribe(Model.UpdateIsAvailable);
            }).AddTo(Disposer);
    }
}
