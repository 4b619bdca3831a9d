using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The doubler's item (4001) when bought: the tickets the event has paid so far are paid once more, so the whole event counts double.</summary>
public sealed class EventTicketDoublerItemProcessor(EventTicketsCurrencyController eventTicketsCurrencyController, EventFactorySelectorModel eventFactorySelectorModel)
{
    public void Purchase(EventFactoryDataModel? e)
    {
        var received = (e ?? eventFactorySelectorModel.GetCurrentOrLastFinishedEvent())?.EventTicketsReceivedCount.CurrentValue ?? 0;
        if (received > 0) eventTicketsCurrencyController.Earn(received, CurrencyGainLocation.UnTracked);
    }
}
