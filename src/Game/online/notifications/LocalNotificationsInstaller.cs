using Engine.Injection;
using Engine.Runtime;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>The device's local notifications, project-wide: the data-folder stand-in unless a test bound its own.</summary>
public sealed class LocalNotificationsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (!c.HasBinding<ILocalNotificationService>())
            c.Bind<ILocalNotificationService>().FromMethod(ctx => new LocalNotificationServiceStandin(ctx.Container.Resolve<GameHost>().Data,
                ctx.Container.Resolve<ILoggerFactory>().CreateLogger(nameof(LocalNotificationServiceStandin)))).AsSingle();
    }
}
