using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Services.Notifications;

/// <summary>The game scene's part of the notifications: the factory load step that sets up the event-factory notifications.</summary>
public sealed class NotificationsSceneInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<EventFactoryNotificationsLoadStep>();
}
