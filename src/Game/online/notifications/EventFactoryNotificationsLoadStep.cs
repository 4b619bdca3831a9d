using _Scripts.Entities.FactoryFloor.Load;

namespace _Scripts.Services.Online.Notifications;

/// <summary>The set-up of every factory load: the event-factory notifications follow the live-event calendar.</summary>
public sealed class EventFactoryNotificationsLoadStep(EventFactoryNotificationScheduler scheduler, ICurrentLiveEventSource calendar) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Setup, 0, _ => scheduler.Setup(calendar))];
}
