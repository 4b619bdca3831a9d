using System.Globalization;
using System.Text.Json;
using _Scripts.Services.Time;
using Engine.Files;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>
/// Local notifications on the desktop: every scheduled one is an entry (id, kind, title, text, local time) of a file
/// in the data folder (<see cref="FileName"/>), with ids counting up from 1 across restarts. While the game runs,
/// <see cref="MarkDue"/> marks the entries whose time has come as displayed; <see cref="CancelAllDisplayed"/> removes them.
/// A file that cannot be read is kept aside and the connection starts empty (the id counter restarts above nothing).
/// A file that cannot be written (a full disk, a read-only folder) is a warning, once until a write succeeds again: the
/// entries stay in memory and the next change writes them all.
/// </summary>
public sealed partial class DesktopPushNotificationConnection : IPushNotificationConnection
{
    public const string FileName = "desktop-notifications.json";

    /// <summary>The notifications file's reader and writer, made at build time.</summary>
    [System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
    [System.Text.Json.Serialization.JsonSerializable(typeof(StoredNotifications))]
    private sealed partial class StoreJson : System.Text.Json.Serialization.JsonSerializerContext;
    private readonly DataFolder _data;
    private readonly ITimeService _time;
    private readonly ILogger _logger;
    private readonly StoredNotifications _store;
    private bool _writeFailing;

    public DesktopPushNotificationConnection(DataFolder data, ITimeService time, ILogger logger)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _store = Read();
    }

    public bool IsEnabled => true;

    /// <summary>The entries kept, scheduled and displayed, in id order.</summary>
    public IReadOnlyList<NotificationEntry> Entries => _store.Entries;

    public IEnumerable<ScheduledLocalNotification> Pending =>
        _store.Entries.Where(e => !e.Displayed).Select(e => new ScheduledLocalNotification(e.Kind, e.Title, e.Text, e.LocalTime.ToUniversalTime()));

    public string Schedule(ScheduledLocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var id = ++_store.LastId;
        _store.Entries.Add(new NotificationEntry
        {
            Id = id, Kind = notification.Type, Title = notification.Title, Text = notification.Content,
            LocalTime = notification.SendAtUtc.ToLocalTime(),
        });
        Write();
        return id.ToString(CultureInfo.InvariantCulture);
    }

    public void Cancel(string notificationId)
    {
        if (!int.TryParse(notificationId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            _logger.Warning("Attempted to cancel malformed PN Id {0}", notificationId);
            return;
        }

        if (_store.Entries.RemoveAll(e => e.Id == id) > 0) Write();
    }

    public void CancelAllDisplayed()
    {
        MarkDue();
        if (_store.Entries.RemoveAll(e => e.Displayed) > 0) Write();
    }

    /// <summary>Marks the entries whose time has come as displayed; the file is written only when one changed.</summary>
    public void MarkDue()
    {
        var now = _time.ClientLocalNow;
        var changed = false;
        foreach (var entry in _store.Entries)
        {
            if (entry.Displayed || entry.LocalTime > now) continue;
            entry.Displayed = true;
            changed = true;
            _logger.Info("Notification {0} ({1}) shown: \"{2}\".", entry.Id, entry.Kind, entry.Title);
        }

        if (changed) Write();
    }

    private StoredNotifications Read()
    {
        if (!_data.Exists(FileName)) return new StoredNotifications();
        try
        {
            return JsonSerializer.Deserialize(_data.ReadAllText(FileName), StoreJson.Default.StoredNotifications) ?? new StoredNotifications();
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            var aside = FileName + ".unreadable";
            try
            {
                File.Copy(_data.PathOf(FileName), _data.PathOf(aside), overwrite: true);
                _logger.Warning("The notifications file could not be read ({0}); it is kept as {1} and the list starts empty.", e.Message, aside);
            }
            catch (Exception copy) when (copy is IOException or UnauthorizedAccessException)
            {
                _logger.Warning("The notifications file could not be read ({0}) nor kept aside ({1}); the list starts empty.", e.Message, copy.Message);
            }
            return new StoredNotifications();
        }
    }

    private void Write()
    {
        try
        {
            _data.WriteAllText(FileName, JsonSerializer.Serialize(_store, StoreJson.Default.StoredNotifications));
            _writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_writeFailing) return;
            _writeFailing = true;
            _logger.Warning("The notifications file {0} could not be written ({1}); the notifications are kept for this run and written at the next change.",
                FileName, e.Message);
        }
    }

    public sealed class NotificationEntry
    {
        public int Id { get; set; }
        public PushNotificationType Kind { get; set; }
        public string Title { get; set; } = "";
        public string Text { get; set; } = "";
        public DateTime LocalTime { get; set; }
        public bool Displayed { get; set; }
    }

    private sealed class StoredNotifications
    {
        public int LastId { get; set; }
        public List<NotificationEntry> Entries { get; set; } = [];
    }
}
