using System.Text.Json;
using Engine.Files;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>
/// Stands in for the device's local notifications: the scheduled ones are kept in a file of the data folder
/// (<see cref="FileName"/>), read again at start, and every change is logged. It can be told to refuse, as a device
/// without notification permission does; a file that cannot be read is set aside and the list starts empty.
/// </summary>
public sealed class LocalNotificationServiceStandin : ILocalNotificationService
{
    public const string FileName = "local-notifications.json";

    private readonly DataFolder _data;
    private readonly ILogger _logger;
    private readonly List<ScheduledLocalNotification> _scheduled;

    public LocalNotificationServiceStandin(DataFolder data, ILogger logger)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _scheduled = Read();
    }

    /// <summary>While true every scheduling is refused (no permission); a test or the debug tools set it.</summary>
    public bool RefusesScheduling { get; set; }

    public IReadOnlyList<ScheduledLocalNotification> Scheduled => _scheduled;

    public bool Schedule(ScheduledLocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (RefusesScheduling)
        {
            _logger.Warning("Local notification {0} ({1}) was not scheduled: notifications are not permitted.", (int)notification.Type, notification.Type);
            return false;
        }

        _scheduled.RemoveAll(n => n.Type == notification.Type);
        _scheduled.Add(notification);
        _scheduled.Sort((a, b) => a.SendAtUtc.CompareTo(b.SendAtUtc));
        Write();
        _logger.Info("Local notification {0} ({1}) scheduled for {2:u}: \"{3}\".", (int)notification.Type, notification.Type, notification.SendAtUtc, notification.Title);
        return true;
    }

    public void Cancel(PushNotificationType type)
    {
        if (_scheduled.RemoveAll(n => n.Type == type) == 0) return;
        Write();
        _logger.Info("Local notification {0} ({1}) cancelled.", (int)type, type);
    }

    private List<ScheduledLocalNotification> Read()
    {
        if (!_data.Exists(FileName)) return [];
        try
        {
            return JsonSerializer.Deserialize<List<ScheduledLocalNotification>>(_data.ReadAllText(FileName)) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            var aside = FileName + ".unreadable";
            File.Copy(_data.PathOf(FileName), _data.PathOf(aside), overwrite: true);
            _logger.Warning("The local notifications file could not be read ({0}); it is kept as {1} and the list starts empty.", e.Message, aside);
            return [];
        }
    }

    private void Write() => _data.WriteAllText(FileName, JsonSerializer.Serialize(_scheduled, new JsonSerializerOptions { WriteIndented = true }));
}
