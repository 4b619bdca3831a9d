using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The game scene's part of the notifications: the factory load steps that set up the event-factory notifications and
/// the reminders after inactivity.
/// </summary>
public sealed class NotificationsSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        // The event factories bind the current event above the game scene; a game scene built without them has none.
        if (Container.UnboundInHierarchy<ICurrentLiveEventSource>()) Container.Bind<ICurrentLiveEventSource>().To<NoLiveEventStandIn>().AsSingle();
        Container.BindFactoryLoadStep<EventFactoryNotificationsLoadStep>();
        Container.BindFactoryLoadStep<PlayerInactivityRemindersLoadStep>();
    }
}
