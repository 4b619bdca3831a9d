using _Scripts.Entities.Currencies;

namespace _Scripts.Services.Iap;

/// <summary>Doubles the event tickets received in the current or last finished event: earns that many again (none after 0).</summary>
public sealed class EventTicketDoublerItemProcessor(ICurrencyController eventTickets, IEventTicketDoublerTarget target) : IItemProcessor
{
    public void Purchase()
    {
        if (target.TicketsReceived is { } received && received > 0) eventTickets.Earn(received, CurrencyGainLocation.UnTracked);
    }
}
