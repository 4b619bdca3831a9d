using _Scripts.Entities.GameScene;

namespace _Scripts.Services.Notifications;

/// <summary>The set-up of every factory load: the event-factory notifications follow the live-event calendar.</summary>
public sealed class EventFactoryNotificationsLoadStep(EventFactoryNotificationScheduler scheduler, ICurrentLiveEventSource calendar) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Setup, 0, _ => scheduler.Setup(calendar))];
}
