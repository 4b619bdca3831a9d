namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// The event the ticket doubler applies to, as the live events provide it: the event factory running now, or when
/// none runs the last one that finished (the offer is still sold after an event's end, so it must act on that one).
/// </summary>
public interface IEventTicketDoublerTarget
{
    /// <summary>Event tickets received in the current or last finished event; null when there was no event.</summary>
    double? TicketsReceived { get; }

    /// <summary>Marks the doubler bought on the current or last finished event.</summary>
    void SetHasBoughtEventTicketDoubler();
}
