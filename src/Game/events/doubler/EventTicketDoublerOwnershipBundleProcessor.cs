namespace _Scripts.Entities.LiveEvents;

/// <summary>The doubler's bundle (2016) when bought: its item first, then the event is marked as owning the doubler.</summary>
public sealed class EventTicketDoublerOwnershipBundleProcessor(EventTicketDoublerItemProcessor itemProcessor, EventFactorySelectorModel eventFactorySelectorModel)
{
    /// <summary>Processes the purchase for <paramref name="e"/>, the event the offer was shown for (the current one when none is named).</summary>
    public void Purchase(EventFactoryDataModel? e = null)
    {
        var target = e ?? eventFactorySelectorModel.CurrentEvent.CurrentValue;
        itemProcessor.Purchase(target);
        target?.SetHasBoughtEventTicketDoubler(true);
    }
}
