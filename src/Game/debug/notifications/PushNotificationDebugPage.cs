using System.Globalization;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Online.Notifications;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Notifications;

/// <summary>
/// The push-notification page: schedules and cancels each kind of local notification 15 s ahead, tries the send
/// cache's rules, and lists the desktop notification file. Player-inactivity notifications take the game's clock
/// (debug offset included); the event-factory ones the device's own clock; the others are 15 s after the game's now.
/// </summary>
public sealed class PushNotificationDebugPage : IDebugOptionContainer
{
    public const double DefaultSendInSeconds = 15.0;

    private static readonly (PushNotificationType Type, string Name, int Sort, bool DeviceClock)[] Kinds =
    [
        (PushNotificationType.FreeSuperCash, "Free Super Cash", -20, false),
        (PushNotificationType.DailyReward, "Daily Reward", -20, false),
        (PushNotificationType.RecipeUpgradeFinished, "Recipe Upgrade", 10, false),
        (PushNotificationType.BarrierUnlockFinished, "Barrier Unlock", 20, false),
        (PushNotificationType.EliteBadge, "Elite Badge", 30, false),
        (PushNotificationType.EventFactoryLiveIn3H, "Event Factory Live in 3H", 32, true),
        (PushNotificationType.EventFactoryLiveNow, "Event Factory Live now", 34, true),
        (PushNotificationType.EventFactoryEndsIn12H, "Event Factory End in 12H", 36, true),
        (PushNotificationType.EventFactoryEndsIn7H, "Event Factory End in 7H", 38, true),
        (PushNotificationType.BigWeekendOffer, "Weekend Offer", 32, false),
        (PushNotificationType.EventSeasonStarted, "Event Season Started", 40, false),
        (PushNotificationType.EventSeasonHalftime, "Event Season Halftime", 42, false),
        (PushNotificationType.EventSeasonEnded, "Event Season Ended", 44, false),
        (PushNotificationType.PlayerInactive2d, "Player Inactive for 2d", 50, false),
        (PushNotificationType.PlayerInactive7d, "Player Inactive for 7d", 52, false),
        (PushNotificationType.PlayerInactive14d, "Player Inactive for 14d", 54, false),
        (PushNotificationType.PlayerInactive28d, "Player Inactive for 28d", 56, false),
    ];

    private static readonly PushNotificationType[] Many =
    [
        PushNotificationType.BarrierUnlockFinished, PushNotificationType.DailyReward, PushNotificationType.EliteBadge, PushNotificationType.EventSeasonEnded,
        PushNotificationType.EventSeasonHalftime, PushNotificationType.EventSeasonStarted, PushNotificationType.FreeSuperCash,
        PushNotificationType.RecipeUpgradeFinished, PushNotificationType.BigWeekendOffer,
    ];

    private readonly Func<ILocalNotificationService?> _service;
    private readonly Func<DesktopPushNotificationConnection?> _file;
    private readonly TimeService _time;
    private readonly ILogger _logger;

    public PushNotificationDebugPage(CheatsConfig config, Func<ILocalNotificationService?> service, Func<DesktopPushNotificationConnection?> file, TimeService time,
        ILoggerFactory loggerFactory)
    {
        ArgumentNullException.ThrowIfNull(config);
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _file = file ?? throw new ArgumentNullException(nameof(file));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<PushNotificationDebugPage>();
        var c = config.PushNotificationCategory;
        var entries = new List<DebugEntry>();
        foreach (var (type, name, sort, device) in Kinds)
        {
            var at = device ? (Func<DateTime>)(() => DeviceUtcNow.AddSeconds(DefaultSendInSeconds)) : () => _time.ClientUtcNow.AddSeconds(DefaultSendInSeconds);
            // The player-inactivity entries read "Schedule Player Inactive for 2d", without the word "Notification".
            var label = IsPlayerInactivity(type) ? name : name + " Notification";
            entries.Add(DebugEntry.Button(c, "Schedule " + label, () => Schedule(type, at()), sort));
            if (type is not (PushNotificationType.FreeSuperCash or PushNotificationType.DailyReward))
                entries.Add(DebugEntry.Button(c, "Cancel " + label, () => Cancel(type), sort + 1));
        }
        entries.Add(DebugEntry.Button(c, "Send many at once", () => { foreach (var type in Many) Schedule(type, In(DefaultSendInSeconds)); }, 60));
        entries.Add(DebugEntry.Button(c, "Cache: Drop Duplicates", () => ScheduleBarrierTwice(DefaultSendInSeconds), 61));
        entries.Add(DebugEntry.Button(c, "Cache: Drop Similar", () => ScheduleBarrierTwice(DefaultSendInSeconds + 8), 62));
        entries.Add(DebugEntry.Button(c, "Cache: Allow Different", () => ScheduleBarrierTwice(DefaultSendInSeconds + 20), 63));
        entries.Add(DebugEntry.Button(c, "Cache: Drop Cancel Duplicate", () =>
        {
            Schedule(PushNotificationType.BarrierUnlockFinished, In(DefaultSendInSeconds));
            Cancel(PushNotificationType.BarrierUnlockFinished);
            Cancel(PushNotificationType.BarrierUnlockFinished);
        }, 64));
        entries.Add(DebugEntry.Button(c, "List Notification File", () => _logger.Info(NotificationFileText()), 70));
        Entries = entries;
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    private static bool IsPlayerInactivity(PushNotificationType type) => type is PushNotificationType.PlayerInactive2d
        or PushNotificationType.PlayerInactive7d or PushNotificationType.PlayerInactive14d or PushNotificationType.PlayerInactive28d;

    private DateTime DeviceUtcNow => _time.ClientUtcNow - _time.ClientLocalOffset;

    private DateTime In(double seconds) => _time.ClientUtcNow.AddSeconds(seconds);

    /// <summary>The notifications the desktop notification file holds, one a line.</summary>
    public string NotificationFileText()
    {
        var entries = _file()?.Entries ?? [];
        if (entries.Count == 0) return "No notifications in " + DesktopPushNotificationConnection.FileName;
        return DesktopPushNotificationConnection.FileName + ":\n" + string.Join("\n", entries.Select(e =>
            string.Format(CultureInfo.InvariantCulture, "{0} {1} at {2:yyyy-MM-dd HH:mm:ss}: {3}", e.Id, e.Kind, e.LocalTime, e.Title)));
    }

    private void ScheduleBarrierTwice(double secondSeconds)
    {
        Schedule(PushNotificationType.BarrierUnlockFinished, In(DefaultSendInSeconds));
        Schedule(PushNotificationType.BarrierUnlockFinished, In(secondSeconds));
    }

    private void Schedule(PushNotificationType type, DateTime atUtc) =>
        _service()?.Schedule(new ScheduledLocalNotification(type, "Test " + type, "Scheduled from the debug console", atUtc));

    private void Cancel(PushNotificationType type) => _service()?.Cancel(type);
}
