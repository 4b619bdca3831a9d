using _Scripts.Core;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// Gives the doubler's offer view its event: for the current or last finished event (followed as the selector
/// changes), while it is scheduled or runs, the offer for a running factory with the time to the event's end; once it
/// has ended, the offer for the tickets it paid, without a timer.
/// </summary>
public sealed class EventTicketDoublerOfferDecorator(EventTicketDoublerPopupView view, EventFactorySelectorModel eventFactorySelectorModel)
{
    public const int TimeUnits = 3;

    public void Setup(CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        var currentEventDisposer = new SerialDisposable().AddTo(disposer);
        var currentEventStateDisposer = new SerialDisposable().AddTo(disposer);
        view.TimerGroup?.SetActive(true);
        eventFactorySelectorModel.CurrentEvent.CombineLatest(eventFactorySelectorModel.LastFinishedEvent, (_, _) => eventFactorySelectorModel.GetCurrentOrLastFinishedEvent())
            .Where(e => e != null).Subscribe(e =>
            {
                currentEventStateDisposer.Disposable = e!.EventState.Subscribe(state =>
                {
                    var rewards = view.RewardsContainer;
                    switch (state)
                    {
                        case EventFactoryState.Running or EventFactoryState.Scheduled:
                            if (rewards != null)
                            {
                                rewards.IsForRunningFactory = true;
                                rewards.TicketsFromLastEvent = 0;
                            }
                            currentEventDisposer.Disposable = e.RemainingSeconds.Subscribe(_ =>
                            {
                                view.TimerGroup?.SetActive(true);
                                if (view.TimeLeftText != null)
                                    view.TimeLeftText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, e.GetTimeToEnd().TotalSeconds), TimeUnits);
                            });
                            break;
                        case EventFactoryState.Completed:
                            if (rewards != null)
                            {
                                rewards.IsForRunningFactory = false;
                                rewards.TicketsFromLastEvent = e.EventTicketsReceivedCount.CurrentValue;
                            }
                            currentEventDisposer.Disposable = null;
                            view.TimerGroup?.SetActive(false);
                            break;
                    }
                });
            }).AddTo(disposer);
    }
}
