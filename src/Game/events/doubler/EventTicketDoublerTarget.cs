using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Shop.Purchases.Delivery;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// The event the ticket doubler is sold for: the current event, else the last finished one (the offer is still sold after
/// an event's end). Its purchase pays the tickets that event has received so far once more and marks it as owning the doubler.
/// </summary>
public sealed class EventTicketDoublerTarget(EventFactorySelectorModel selector) : IEventTicketDoublerTarget
{
    private EventFactoryDataModel? Event => selector.GetCurrentOrLastFinishedEvent();

    public double? TicketsReceived => Event?.EventTicketsReceivedCount.CurrentValue;

    public void SetHasBoughtEventTicketDoubler() => Event?.SetHasBoughtEventTicketDoubler(true);

    public bool HasBought => Event?.HasBoughtEventTicketDoubler.CurrentValue == true;

    /// <summary>
    /// The whole purchase: the tickets received so far paid again, then the doubler owned. An event that owns the doubler
    /// already gets nothing: every scene that sells the doubler hears the same delivery.
    /// </summary>
    public void Purchase(ICurrencyController eventTickets)
    {
        ArgumentNullException.ThrowIfNull(eventTickets);
        if (HasBought) return;
        if (TicketsReceived is > 0 and var received) eventTickets.Earn(received, CurrencyGainLocation.UnTracked);
        SetHasBoughtEventTicketDoubler();
    }
}
