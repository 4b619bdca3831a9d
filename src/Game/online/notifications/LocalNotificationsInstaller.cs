using System.Collections;
using System.Text.Json;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Skills.Research;
using Engine.Files;
using Engine.Injection;
using Engine.Runtime;
using Engine.Storage;
using R3;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The device's local notifications, project-wide: <see cref="global::_Scripts.Services.Online.Notifications.PushNotificationService"/> over the desktop connection
/// unless a test bound its own. The desktop program binds a <see cref="global::_Scripts.Services.Online.Notifications.DesktopNotificationPlatform"/>; without one the
/// notifications stay in the data folder's file. While the game is in front the connection marks the due ones
/// displayed; in the background the connection shows them on the desktop; when the game quits with some waiting, the
/// helper process shows them. The start and every return to the foreground clear the displayed ones.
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
        if (!c.HasBinding<IRecipeUpgradeNotificationsFactory>())
            c.Bind<IRecipeUpgradeNotificationsFactory>().To<RecipeUpgradeNotificationSchedulerFactory>().AsSingle();
        if (c.HasBinding<ILocalNotificationService>()) return;
        c.Bind<DesktopPushNotificationConnection>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            var data = r.Resolve<GameHost>().Data;
            var logger = r.Resolve<ILoggerFactory>().CreateLogger("PushNotifications");
            // The game runs: a helper left from the last run ends at its next look, and reads nothing after this.
            using (NotificationFileLock.TryTake(data, OwnerLockWait)) RemoveHelperOwner(data, logger);
            return new DesktopPushNotificationConnection(data, r.Resolve<ITimeService>(), logger, r.TryResolve<DesktopNotificationPlatform>()?.Bus,
                r.TryResolve<BackgroundClock>());
        }).AsSingle();
        if (!c.HasBinding<PushNotificationPersistence>()) c.Bind<PushNotificationPersistence>().FromMethod(ctx => new PushNotificationPersistence(ctx.Container.Resolve<IKeyValueStore>())).AsSingle();
        c.BindInterfacesAndSelfTo<PushNotificationService>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            var connection = r.Resolve<DesktopPushNotificationConnection>();
            var logger = r.Resolve<ILoggerFactory>().CreateLogger("PushNotifications");
            var service = new PushNotificationService(connection, r.Resolve<PushNotificationPersistence>(), r.Resolve<IKeyValueStore>(), r.Resolve<ITimeService>(), logger);
            var host = r.Resolve<GameHost>();
            MigrateLegacyFile(host.Data, service, logger);
            // The start brings the game to the front: what the helper showed meanwhile is cleared.
            service.OnForeground();
            var application = r.Resolve<ApplicationEvents>();
            application.PauseChangedAfterListeners.Subscribe(paused =>
            {
                if (paused)
                {
                    connection.EnterBackground();
                    return;
                }

                connection.LeaveBackground();
                service.OnForeground();
            });
            var platform = r.TryResolve<DesktopNotificationPlatform>();
            application.QuittingAfterListeners.Subscribe(_ => OnQuit(host.Data, connection, service, platform, logger));
            r.Resolve<IDispatcher>().StartRoutine(MarkDueEveryFrame(connection));
            return service;
        }).AsSingle();
    }

    private static readonly TimeSpan OwnerLockWait = TimeSpan.FromSeconds(1);

    private static void RemoveHelperOwner(DataFolder data, ILogger logger)
    {
        try
        {
            data.Delete(DesktopNotificationHelper.OwnerFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.Warning("The notification helper's owner file could not be removed ({0}); a helper left running may show a notification twice.", e.Message);
        }
    }

    /// <summary>
    /// The game quits: the background watch ends, and when notifications are on, some wait and the desktop has a
    /// notification service, the helper is started to show them while the game is closed.
    /// </summary>
    public static void OnQuit(DataFolder data, DesktopPushNotificationConnection connection, PushNotificationService service,
        DesktopNotificationPlatform? platform, ILogger logger)
    {
        connection.LeaveBackground();
        if (platform?.Launcher == null || platform.Bus == null || !service.PushNotificationsEnabled || connection.NextDueLocal is not { } next) return;
        var token = DesktopNotificationHelper.NewToken();
        using var held = NotificationFileLock.TryTake(data, OwnerLockWait);
        try
        {
            data.WriteAllText(DesktopNotificationHelper.OwnerFileName, token);
            if (platform.Launcher.Launch(data.Root, token))
            {
                logger.Info("The notifications falling due while the game is closed are shown by the helper; the next at {0:yyyy-MM-dd HH:mm}.", next);
                return;
            }

            logger.Warning("The notification helper could not be started; the notifications stay in {0}.", DesktopPushNotificationConnection.FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            logger.Warning("The notification helper could not be started ({0}); the notifications stay in {1}.", e.Message, DesktopPushNotificationConnection.FileName);
        }

        RemoveHelperOwner(data, logger);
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
            old = JsonSerializer.Deserialize(data.ReadAllText(LegacyFileName), LocalNotificationsInstaller.LegacyJson.Default.ListScheduledLocalNotification) ?? [];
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
