using System.Text.Json;
using Engine.Files;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>
/// The local notifications of this machine, where no device can show them: every scheduled notification is an
/// entry of <see cref="FileName"/> in the data folder (rewritten whole on each change) and a log line. The file is
/// read at start, so a notification scheduled before a restart is still there to be cancelled; one whose time passed
/// while the game was closed has been shown by then and is dropped. An unreadable file is logged and starts empty.
/// </summary>
public sealed class LocalNotificationFileStandin : ILocalNotificationService
{
    public const string FileName = "local-notifications.json";
    public const string LoggerName = "Notifications";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly DataFolder _folder;
    private readonly ILogger _logger;
    private readonly List<ScheduledNotification> _scheduled = new();

    /// <param name="utcNow">The time now; notifications due before it when the file is read count as shown.</param>
    public LocalNotificationFileStandin(DataFolder folder, ILogger logger, Func<DateTime> utcNow)
    {
        _folder = folder ?? throw new ArgumentNullException(nameof(folder));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        ArgumentNullException.ThrowIfNull(utcNow);
        Read(utcNow());
    }

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public void Schedule(PushNotificationType type, string key, string title, string content, DateTime fireAtUtc)
    {
        _scheduled.RemoveAll(n => n.Type == type && n.Key == key);
        _scheduled.Add(new ScheduledNotification(type, key, title, content, fireAtUtc));
        Write();
        _logger.Log(LogLevel.Information, $"Scheduled notification {(int)type} ({type}) for {key} at {fireAtUtc:O}.");
    }

    public void Cancel(PushNotificationType type, string key)
    {
        if (_scheduled.RemoveAll(n => n.Type == type && n.Key == key) == 0) return;
        Write();
        _logger.Log(LogLevel.Information, $"Cancelled notification {(int)type} ({type}) for {key}.");
    }

    private void Read(DateTime now)
    {
        if (!_folder.Exists(FileName)) return;
        try
        {
            var saved = JsonSerializer.Deserialize<List<ScheduledNotification>>(_folder.ReadAllText(FileName), Json) ?? [];
            foreach (var shown in saved.Where(n => n.FireAtUtc <= now))
                _logger.Log(LogLevel.Information, $"Notification {(int)shown.Type} ({shown.Type}) for {shown.Key} was due at {shown.FireAtUtc:O}: shown while the game was closed.");
            _scheduled.AddRange(saved.Where(n => n.FireAtUtc > now));
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            _logger.Log(LogLevel.Warning, $"The scheduled notifications could not be read ({e.Message}); starting without any.");
        }
    }

    private void Write() => _folder.WriteAllText(FileName, JsonSerializer.Serialize(_scheduled, Json));
}
