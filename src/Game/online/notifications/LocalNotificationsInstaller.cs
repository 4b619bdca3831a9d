using System.Collections;
using System.Text.Json;
using _Scripts.Entities.Barriers;
using _Scripts.Services.Dispatching;
using _Scripts.Services.Time;
using Engine.Files;
using Engine.Injection;
using Engine.Runtime;
using Engine.Storage;
using QMW.Logging;
using R3;

namespace _Scripts.Services.Notifications;

/// <summary>
/// The device's local notifications, project-wide: <see cref="PushNotificationService"/> over the desktop connection
/// unless a test bound its own. While the game runs the connection marks the due notifications shown; a return to the
/// foreground clears them.
/// </summary>
public sealed partial class LocalNotificationsInstaller : Installer
{
    /// <summary>The file an earlier version kept the scheduled notifications in; its entries move to the connection once.</summary>
    public const string LegacyFileName = "local-notifications.json";

    public override void InstallBindings()
    {
        var c = Container;
        if (!c.HasBinding<PlayerInactivityNotificationScheduler>()) c.Bind<PlayerInactivityNotificationScheduler>().AsSingle();
        if (!c.HasBinding<EliteBadgeNotificationScheduler>()) c.Bind<EliteBadgeNotificationScheduler>().AsSingle();
        if (!c.HasBinding<EventFactoryNotificationScheduler>()) c.Bind<EventFactoryNotificationScheduler>().AsSingle();
        if (!c.HasBinding<IBarrierUnlockNotificationsFactory>()) c.Bind<IBarrierUnlockNotificationsFactory>().To<BarrierUnlockNotificationSchedulerFactory>().AsSingle();
        if (!c.HasBinding<_Scripts.Entities.Skills.IRecipeUpgradeNotificationsFactory>())
            c.Bind<_Scripts.Entities.Skills.IRecipeUpgradeNotificationsFactory>().To<RecipeUpgradeNotificationSchedulerFactory>().AsSingle();
        if (c.HasBinding<ILocalNotificationService>()) return;
        c.Bind<DesktopPushNotificationConnection>().FromMethod(ctx => new DesktopPushNotificationConnection(ctx.Container.Resolve<GameHost>().Data,
            ctx.Container.Resolve<ITimeService>(), ctx.Container.Resolve<ILoggerFactory>().CreateLogger("PushNotifications"))).AsSingle();
        c.BindInterfacesAndSelfTo<PushNotificationService>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            var connection = r.Resolve<DesktopPushNotificationConnection>();
            var logger = r.Resolve<ILoggerFactory>().CreateLogger("PushNotifications");
            var service = new PushNotificationService(connection, r.Resolve<IKeyValueStore>(), r.Resolve<ITimeService>(), logger);
            MigrateLegacyFile(r.Resolve<GameHost>().Data, service, logger);
            var application = r.Resolve<ApplicationEvents>();
            application.PauseChanged.Where(paused => !paused).Subscribe(_ => service.OnForeground());
            r.Resolve<IDispatcher>().StartRoutine(MarkDueEveryFrame(connection));
            return service;
        }).AsSingle();
    }

    private static IEnumerator MarkDueEveryFrame(DesktopPushNotificationConnection connection)
    {
        while (true)
        {
            connection.MarkDue();
            yield return null;
        }
    }

    /// <summary>The earlier version's file reader, made at build time.</summary>
    [System.Text.Json.Serialization.JsonSerializable(typeof(List<ScheduledLocalNotification>))]
    private sealed partial class LegacyJson : System.Text.Json.Serialization.JsonSerializerContext;

    /// <summary>Schedules the earlier version's entries through the service, then removes that file; an unreadable one is left as it is.</summary>
    public static void MigrateLegacyFile(DataFolder data, PushNotificationService service, ILogger logger)
    {
        if (!data.Exists(LegacyFileName)) return;
        List<ScheduledLocalNotification> old;
        try
        {
            old = JsonSerializer.Deserialize(data.ReadAllText(LegacyFileName), LegacyJson.Default.ListScheduledLocalNotification) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            logger.Warning("The earlier notifications file {0} could not be read ({1}); it is left in place.", LegacyFileName, e.Message);
            return;
        }

        foreach (var notification in old.Where(n => n is not null)) service.Schedule(notification);
        File.Delete(data.PathOf(LegacyFileName));
        logger.Info("{0} notifications moved from {1}.", old.Count, LegacyFileName);
    }
}
