using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Shop.Offers.Decorators;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// The doubler's link of an offer panel's decorator chain: gives the panel its event. For the current or last finished
/// event (followed as the selector changes), while it is scheduled or runs, the offer for a running factory with the
/// time to the event's end; once it has ended, the offer for the tickets it paid, without a timer.
/// </summary>
public sealed class EventTicketDoublerOfferDecorator(OfferPackageAbstractDecorable decorable, EventFactorySelectorModel eventFactorySelectorModel)
    : OfferPackageAbstractDecorator(decorable)
{
    public const int TimeUnits = 3;

    private readonly EventFactorySelectorModel _eventFactorySelectorModel =
        eventFactorySelectorModel ?? throw new ArgumentNullException(nameof(eventFactorySelectorModel));

    /// <summary>The doubler's rewards container of the decorated panel, once set up.</summary>
    public EventTicketDoublerRewardsContainerView? RewardsContainer { get; private set; }

    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        var currentEventDisposer = new SerialDisposable().AddTo(disposer);
        var currentEventStateDisposer = new SerialDisposable().AddTo(disposer);
        view.TimerParent?.SetActive(true);
        view.ForegroundImage?.SceneObject.SetActive(true);
        // The doubler's subtitle is its rewards container's own banner; the panel's empty one would show as a bare bar.
        view.BannerSubtitleImage?.SetActive(false);
        var rewards = RewardsContainer = view.RewardsContainers.TryGetValue(OfferPackageView.EventTicketDoublerRewardsContainer, out var c)
            ? c.GetComponent<EventTicketDoublerRewardsContainerView>() : null;
        rewards?.Initialize(disposer);
        var selector = _eventFactorySelectorModel;
        selector.CurrentEvent.CombineLatest(selector.LastFinishedEvent, (_, _) => selector.GetCurrentOrLastFinishedEvent())
            .Where(e => e != null).Subscribe(e =>
            {
                currentEventStateDisposer.Disposable = e!.EventState.Subscribe(state =>
                {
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
                                view.TimerParent?.SetActive(true);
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
                            view.TimerParent?.SetActive(false);
                            break;
                    }
                });
            }).AddTo(disposer);
    }
}
