/*
 * Binds a file-backed local notification service and the barrier-unlock scheduler built on it,
 * each only if still unbound, so a binding made earlier wins.
 */
using Engine.Files;
using Engine.Injection;
using _Scripts.Services.Startup;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>The local notifications of the whole app (project context): the data-folder stand-in with the logger "Notifications".</summary>
public sealed class NotificationsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Must stay single: each instance keeps its own list and rewrites the whole file, so a
        // second would overwrite the first's entries. The constructor calls the clock once, to
        // drop saved notifications already due.
        if (c.Unbound<ILocalNotificationService>())
            c.BindInterfacesAndSelfTo<LocalNotificationFileStandin>().FromMethod(ctx => new LocalNotificationFileStandin(ctx.Container.Resolve<DataFolder>(),
                ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LocalNotificationFileStandin.LoggerName),
                () => ctx.Container.Resolve<_Scripts.Services.Time.ITimeService>().ClientUtcNow)).AsSingle();
        // Resolves the service by interface, so a replacement bound earlier also receives this
        // scheduler's notifications.
        if (c.Unbound<BarrierUnlockNotificationScheduler>())
            c.Bind<BarrierUnlockNotificationScheduler>().FromMethod(ctx => new BarrierUnlockNotificationScheduler(ctx.Container.Resolve<ILocalNotificationService>(),
                ctx.Container.Resolve<_Scripts.Services.Time.ITimeService>(), ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LocalNotificationFileStandin.LoggerName))).AsSingle();
    }
}
