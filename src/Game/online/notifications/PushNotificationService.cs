using System.Text.Json;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Ui.Settings;
using Engine.Storage;

namespace _Scripts.Services.Online.Notifications;

/// <summary>One entry of the send cache: the id the connection returned for the scheduled notification of a kind.</summary>
public sealed record NotificationCacheItem(string NotificationId, PushNotificationType NotificationType, DateTime ScheduledFor);

/// <summary>
/// The game's one entry point for local notifications, over a platform connection. It keeps at most one scheduled
/// notification per kind: a new one cancels the previous one on the connection. A send cache, kept in the stored
/// settings (<see cref="CacheKey"/>) and written after every change, refuses near-duplicates and survives restarts.
/// While the player has switched notifications off nothing is scheduled, and switching off cancels every scheduled one.
/// </summary>
public sealed partial class PushNotificationService : ILocalNotificationService, IPushNotificationSwitch
{
    public const string CacheKey = "PushNotifications.ScheduleCache";
    public const string EnabledKey = PushNotificationPersistence.PushNotificationsEnabledKey;
    public const double MinTimeDifferenceSeconds = 10.0;

    private readonly IPushNotificationConnection _connection;
    private readonly IKeyValueStore _settings;
    private readonly PushNotificationPersistence _persistence;
    private readonly ITimeService _time;
    private readonly ILogger _logger;
    private readonly Dictionary<PushNotificationType, NotificationCacheItem> _cache;
    private readonly Dictionary<PushNotificationType, ScheduledLocalNotification> _notifications = [];

    public PushNotificationService(IPushNotificationConnection connection, IKeyValueStore settings, ITimeService time, ILogger logger)
        : this(connection, new PushNotificationPersistence(settings ?? throw new ArgumentNullException(nameof(settings))), settings, time, logger)
    {
    }

    /// <param name="persistence">The player's notification settings.</param>
    /// <param name="settings">The stored settings the send cache is kept in.</param>
    public PushNotificationService(IPushNotificationConnection connection, PushNotificationPersistence persistence, IKeyValueStore settings, ITimeService time,
        ILogger logger)
    {
        _connection = connection ?? throw new ArgumentNullException(nameof(connection));
        _persistence = persistence ?? throw new ArgumentNullException(nameof(persistence));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _cache = ReadCache();
        foreach (var pending in _connection.Pending) _notifications[pending.Type] = pending;
    }

    public bool IsInitialized => _connection.IsEnabled;

    /// <summary>The player's setting (on unless switched off); switching it off cancels every scheduled notification.</summary>
    public bool PushNotificationsEnabled
    {
        get => _persistence.PushNotificationsEnabled.Value;
        set
        {
            if (value == PushNotificationsEnabled) return;
            _persistence.PushNotificationsEnabled.Value = value;
            if (value) return;
            foreach (var type in _cache.Keys.ToList()) Cancel(type);
            _logger.Info("Push notifications switched off; every scheduled one was cancelled.");
        }
    }

    /// <summary>The scheduled notifications known to the cache, by send time.</summary>
    public IReadOnlyList<ScheduledLocalNotification> Scheduled =>
        _cache.Keys.Where(_notifications.ContainsKey).Select(t => _notifications[t]).OrderBy(n => n.SendAtUtc).ToList();

    /// <summary>The send cache's entries, by kind.</summary>
    public IReadOnlyDictionary<PushNotificationType, NotificationCacheItem> Cache => _cache;

    public bool Schedule(ScheduledLocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var at = notification.SendAtUtc.ToLocalTime();
        if (!_connection.IsEnabled || !PushNotificationsEnabled)
        {
            _logger.Debug("Dropped PNType [{0}] at [{1}], due to user permissions", notification.Type, at);
            return false;
        }

        if (!CanSend(notification.Type, at))
        {
            _logger.Debug("Dropped PNType [{0}] at [{1}], due to cache", notification.Type, at);
            return false;
        }

        _logger.Debug("Scheduling PNType [{0}] at [{1}]", notification.Type, at);
        Cancel(notification.Type);
        var id = _connection.Schedule(notification);
        _cache[notification.Type] = new NotificationCacheItem(id, notification.Type, at);
        _notifications[notification.Type] = notification;
        WriteCache();
        return true;
    }

    /// <summary>Cancels the scheduled notification of <paramref name="type"/> on the connection; the removal is stored at once.</summary>
    public void Cancel(PushNotificationType type)
    {
        if (!_cache.Remove(type, out var item)) return;
        _notifications.Remove(type);
        _connection.Cancel(item.NotificationId);
        WriteCache();
    }

    /// <summary>The app is back in the foreground: the notifications shown meanwhile are cleared.</summary>
    public void OnForeground()
    {
        if (_connection.IsEnabled) _connection.CancelAllDisplayed();
    }

    private bool CanSend(PushNotificationType type, DateTime localAt)
    {
        if (!_cache.TryGetValue(type, out var cached)) return true;
        if (localAt < _time.ClientLocalNow)
        {
            _logger.Debug("Disallowing PN: ScheduledFor < NOW");
            return false;
        }

        if (Math.Abs((localAt - cached.ScheduledFor.ToLocalTime()).TotalSeconds) < MinTimeDifferenceSeconds)
        {
            _logger.Debug("Disallowing PN: ScheduledFor diff with previously cached message does not exceed {0}s", MinTimeDifferenceSeconds);
            return false;
        }

        return true;
    }

    /// <summary>The stored cache's reader and writer, made at build time.</summary>
    [System.Text.Json.Serialization.JsonSerializable(typeof(List<NotificationCacheItem>))]
    private sealed partial class CacheJson : System.Text.Json.Serialization.JsonSerializerContext;

    private Dictionary<PushNotificationType, NotificationCacheItem> ReadCache()
    {
        var text = _settings.GetString(CacheKey, "");
        if (string.IsNullOrWhiteSpace(text)) return [];
        try
        {
            var items = JsonSerializer.Deserialize(text, PushNotificationService.CacheJson.Default.ListNotificationCacheItem) ?? [];
            return items.Where(i => i is { NotificationId: not null }).GroupBy(i => i.NotificationType).ToDictionary(g => g.Key, g => g.Last());
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            _logger.Warning("The stored notification cache could not be read ({0}); it starts empty.", e.Message);
            _settings.SetString(CacheKey, "[]");
            _settings.Save();
            return [];
        }
    }

    private void WriteCache()
    {
        _settings.SetString(CacheKey, JsonSerializer.Serialize(_cache.Values.ToList(), PushNotificationService.CacheJson.Default.ListNotificationCacheItem));
        _settings.Save();
    }
}
