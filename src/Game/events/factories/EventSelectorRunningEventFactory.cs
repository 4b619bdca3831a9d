using _Scripts.Entities.Shop.Offers.Schedules;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The running event factory as the vantor offer reads it, from the live events' selector.</summary>
public sealed class EventSelectorRunningEventFactory(EventFactorySelectorModel selector) : IRunningEventFactory
{
    public bool IsEventRunning => selector.IsEventRunning;
    public DateTime? CurrentEventEndUtc => selector.IsEventRunning ? selector.CurrentEvent.CurrentValue?.EndTime : null;
}
