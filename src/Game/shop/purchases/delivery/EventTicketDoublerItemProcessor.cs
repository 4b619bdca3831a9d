using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>Doubles the event tickets received in the current or last finished event: earns that many again (none after 0).</summary>
public sealed class EventTicketDoublerItemProcessor(ICurrencyController eventTickets, IEventTicketDoublerTarget target) : IItemProcessor
{
    public void Purchase()
    {
        if (target.TicketsReceived is { } received && received > 0) eventTickets.Earn(received, CurrencyGainLocation.UnTracked);
    }
}
