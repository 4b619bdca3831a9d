using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using Engine.Files;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// Local notifications on the desktop: every scheduled one is an entry (id, kind, title, text, local time) of a file
/// in the data folder (<see cref="FileName"/>), with ids counting up from 1 across restarts. The file is where they
/// stay when the desktop has no notification service. When one falls due:
/// <list type="bullet">
/// <item>with the game in front (<see cref="MarkDue"/>), it is marked displayed: the player is looking at the game;</item>
/// <item>with the window in the background (<see cref="EnterBackground"/> to <see cref="LeaveBackground"/>), a watch
///   on the thread pool shows it through the desktop's notification service, if there is one;</item>
/// <item>with the game closed, the helper process shows it the same way (<see cref="ShowDueOnDesktopAsync"/>).</item>
/// </list>
/// Which due ones are shown follows <see cref="global::_Scripts.Services.Online.Notifications.DueNotificationRule"/>, so old ones never come in a burst.
/// <see cref="CancelAllDisplayed"/> removes the displayed ones, from the desktop too.
/// A file that cannot be read is kept aside and the connection starts empty (the id counter restarts above nothing).
/// A file that cannot be written (a full disk, a read-only folder) is a warning, once until a write succeeds again: the
/// entries stay in memory and the next change writes them all.
/// </summary>
public sealed partial class DesktopPushNotificationConnection : IPushNotificationConnection
{
    public const string FileName = "desktop-notifications.json";

    /// <summary>The notifications file's reader and writer, made at build time.</summary>
    [System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
    [System.Text.Json.Serialization.JsonSerializable(typeof(DesktopPushNotificationConnection.StoredNotifications))]
    private sealed partial class StoreJson : System.Text.Json.Serialization.JsonSerializerContext;
    private readonly DataFolder _data;
    private readonly ITimeService _time;
    private readonly ILogger _logger;
    private readonly DesktopPushNotificationConnection.StoredNotifications _store;
    private readonly IDesktopNotificationBus? _bus;
    private readonly BackgroundClock? _backgroundClock;
    private bool _writeFailing;
    private DesktopPushNotificationConnection.BackgroundWatch? _watch;

    /// <param name="bus">The desktop's notification service; none keeps the notifications in the file only.</param>
    /// <param name="backgroundClock">The clock of the background watch; the computer's, following the time service, unless given.</param>
    public DesktopPushNotificationConnection(DataFolder data, ITimeService time, ILogger logger, IDesktopNotificationBus? bus = null,
        BackgroundClock? backgroundClock = null)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _bus = bus;
        _backgroundClock = backgroundClock;
        _store = Read();
    }

    /// <summary>The channel every notification goes out on.</summary>
    public NotificationChannel Channel => NotificationChannel.Default;

    /// <summary>Whether a desktop notification service is there to show notifications.</summary>
    public bool HasDesktopService => _bus != null;

    /// <summary>True once a show through the desktop's service failed in this run.</summary>
    public bool DesktopFailed { get; private set; }

    /// <summary>When the next notification not displayed yet falls due (local time); none when none is waiting.</summary>
    public DateTime? NextDueLocal => _store.Entries.Where(e => !e.Displayed).Select(e => (DateTime?)e.LocalTime).Min();

    /// <summary>When the first notification not displayed yet falls due after <paramref name="localNow"/>; none when none does.</summary>
    public DateTime? NextDueAfter(DateTime localNow) =>
        _store.Entries.Where(e => !e.Displayed && e.LocalTime > localNow).Select(e => (DateTime?)e.LocalTime).Min();

    /// <summary>The background watch's loop while it runs (tests wait for it).</summary>
    internal Task? BackgroundWatchTask => _watch?.Loop;

    public bool IsEnabled => true;

    /// <summary>The entries kept, scheduled and displayed, in id order.</summary>
    public IReadOnlyList<DesktopPushNotificationConnection.NotificationEntry> Entries => _store.Entries;

    public IEnumerable<ScheduledLocalNotification> Pending =>
        _store.Entries.Where(e => !e.Displayed).Select(e => new ScheduledLocalNotification(e.Kind, e.Title, e.Text, e.LocalTime.ToUniversalTime()));

    public string Schedule(ScheduledLocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var id = ++_store.LastId;
        _store.Entries.Add(new DesktopPushNotificationConnection.NotificationEntry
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

        var removed = _store.Entries.Where(e => e.Id == id).ToList();
        if (removed.Count == 0) return;
        _store.Entries.RemoveAll(e => e.Id == id);
        CloseOnDesktop(removed);
        Write();
    }

    public void CancelAllDisplayed()
    {
        MarkDue();
        var displayed = _store.Entries.Where(e => e.Displayed).ToList();
        if (displayed.Count == 0) return;
        _store.Entries.RemoveAll(e => e.Displayed);
        CloseOnDesktop(displayed);
        Write();
    }

    /// <summary>
    /// With the game in front: the entries whose time has come are marked displayed, without a desktop notification;
    /// the file is written only when one changed.
    /// </summary>
    public void MarkDue()
    {
        // Called every frame: most frames nothing has fallen due, and that is found without allocating.
        var localNow = _time.ClientLocalNow;
        if (!AnyDue(localNow)) return;
        var decided = DueNotificationRule.Decide(_store.Entries.Where(e => !e.Displayed), e => e.Kind, e => e.LocalTime, localNow);
        if (decided.Count == 0) return;
        Apply(decided.Select(d => new DesktopNotificationDelivery(d.Item.Id, d.Outcome)).ToList(), onDesktop: false);
    }

    private bool AnyDue(DateTime localNow)
    {
        foreach (var entry in _store.Entries)
            if (!entry.Displayed && entry.LocalTime <= localNow) return true;
        return false;
    }

    /// <summary>
    /// The window went to the background: what is due now is settled as in front, and the rest is watched on the thread
    /// pool and shown through the desktop's service when it falls due. Without a service nothing is watched.
    /// </summary>
    public void EnterBackground()
    {
        MarkDue();
        if (_bus == null || _watch != null) return;
        var pending = _store.Entries.Where(e => !e.Displayed).Select(e => e.Copy()).ToList();
        if (pending.Count == 0) return;
        _watch = new DesktopPushNotificationConnection.BackgroundWatch(_bus, pending, _backgroundClock ?? BackgroundClock.FollowingSystem(_time));
    }

    /// <summary>The window is in front again (or the game quits): the watch ends and what it showed is marked displayed.</summary>
    public void LeaveBackground()
    {
        if (_watch == null) return;
        var deliveries = _watch.Stop();
        _watch = null;
        Apply(deliveries, onDesktop: true);
    }

    /// <summary>
    /// For the helper that runs while the game is closed: shows the due entries through the desktop's service now,
    /// awaiting the service's answers, and writes the file.
    /// </summary>
    public async Task ShowDueOnDesktopAsync(DateTime localNow)
    {
        if (_bus == null) throw new InvalidOperationException("No desktop notification service to show notifications with.");
        var deliveries = await DesktopNotificationDelivery.ShowDueAsync(_bus, _store.Entries.Where(e => !e.Displayed).ToList(), localNow).ConfigureAwait(false);
        Apply(deliveries, onDesktop: true);
    }

    private void Apply(IReadOnlyList<DesktopNotificationDelivery> deliveries, bool onDesktop)
    {
        var changed = false;
        foreach (var delivery in deliveries)
        {
            var entry = _store.Entries.FirstOrDefault(e => e.Id == delivery.EntryId);
            if (entry == null || entry.Displayed) continue;
            switch (delivery.Outcome)
            {
                case DueNotificationRule.Outcome.Shown when delivery.Error != null:
                    // Not shown: it stays in the file as it was.
                    if (!DesktopFailed)
                        _logger.Warning("The desktop's notification service could not show notification {0} ({1}): {2}. It stays in {3}.",
                            entry.Id, entry.Kind, delivery.Error, FileName);
                    DesktopFailed = true;
                    continue;
                case DueNotificationRule.Outcome.Shown when onDesktop:
                    entry.DesktopId = delivery.DesktopId;
                    _logger.Info("Notification {0} ({1}) shown on the desktop: \"{2}\".", entry.Id, entry.Kind, entry.Title);
                    break;
                case DueNotificationRule.Outcome.Shown:
                    _logger.Info("Notification {0} ({1}) due while the game is in front: \"{2}\".", entry.Id, entry.Kind, entry.Title);
                    break;
                case DueNotificationRule.Outcome.Stale:
                    _logger.Info("Notification {0} ({1}) was due at {2:yyyy-MM-dd HH:mm}, too long ago to be shown.", entry.Id, entry.Kind, entry.LocalTime);
                    break;
                case DueNotificationRule.Outcome.Superseded:
                    _logger.Info("Notification {0} ({1}) not shown: a later one of its family fell due with it.", entry.Id, entry.Kind);
                    break;
            }

            entry.Displayed = true;
            changed = true;
        }

        if (changed) Write();
    }

    private void CloseOnDesktop(IEnumerable<DesktopPushNotificationConnection.NotificationEntry> entries)
    {
        if (_bus == null) return;
        foreach (var id in entries.Where(e => e.DesktopId != null).Select(e => e.DesktopId!.Value))
        {
            // Closing is a courtesy: a notification the desktop already dropped is no failure worth a line.
            _ = _bus.CloseAsync(id).ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted);
        }
    }

    private DesktopPushNotificationConnection.StoredNotifications Read()
    {
        if (!_data.Exists(FileName)) return new DesktopPushNotificationConnection.StoredNotifications();
        try
        {
            return JsonSerializer.Deserialize(_data.ReadAllText(FileName), DesktopPushNotificationConnection.StoreJson.Default.StoredNotifications) ?? new DesktopPushNotificationConnection.StoredNotifications();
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
            return new DesktopPushNotificationConnection.StoredNotifications();
        }
    }

    private void Write()
    {
        try
        {
            _data.WriteAllText(FileName, JsonSerializer.Serialize(_store, DesktopPushNotificationConnection.StoreJson.Default.StoredNotifications));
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

        /// <summary>The desktop notification service's id of the notification it shows for this entry.</summary>
        public uint? DesktopId { get; set; }

        internal DesktopPushNotificationConnection.NotificationEntry Copy() => new() { Id = Id, Kind = Kind, Title = Title, Text = Text, LocalTime = LocalTime, Displayed = Displayed, DesktopId = DesktopId };
    }

    /// <summary>
    /// Shows, on the thread pool, the entries of a snapshot as they fall due, until all are settled or it is stopped.
    /// It touches nothing of the connection: what it did is queued and applied on the game's thread by <see cref="Stop"/>.
    /// </summary>
    private sealed class BackgroundWatch
    {
        /// <summary>The longest sleep between two looks, so a changed clock (a computer that slept) is noticed soon.</summary>
        private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(30);

        private readonly CancellationTokenSource _stop = new();
        private readonly ConcurrentQueue<DesktopNotificationDelivery> _done = new();

        public BackgroundWatch(IDesktopNotificationBus bus, List<DesktopPushNotificationConnection.NotificationEntry> pending, BackgroundClock clock) =>
            Loop = Task.Run(() => Watch(bus, pending, clock));

        public Task Loop { get; }

        private async Task Watch(IDesktopNotificationBus bus, List<DesktopPushNotificationConnection.NotificationEntry> pending, BackgroundClock clock)
        {
            while (pending.Count > 0 && !_stop.IsCancellationRequested)
            {
                var now = clock.LocalNow();
                var deliveries = await DesktopNotificationDelivery.ShowDueAsync(bus, pending, now).ConfigureAwait(false);
                foreach (var delivery in deliveries) _done.Enqueue(delivery);
                var settled = deliveries.Select(d => d.EntryId).ToHashSet();
                pending.RemoveAll(e => settled.Contains(e.Id));
                if (pending.Count == 0) return;
                var wait = pending.Min(e => e.LocalTime) - now;
                try
                {
                    await clock.Delay(wait < LookEvery ? wait : LookEvery, _stop.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
            }
        }

        /// <summary>
        /// Ends the watch without waiting for it (it runs on the game's thread): what it has shown so far is returned; a
        /// show still in flight is settled as due by the game in front. A fault of the loop loses nothing: its entries
        /// stay as they were.
        /// </summary>
        public List<DesktopNotificationDelivery> Stop()
        {
            _stop.Cancel();
            _ = Loop.ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted);
            return [.. _done];
        }
    }

    private sealed class StoredNotifications
    {
        public int LastId { get; set; }
        public List<DesktopPushNotificationConnection.NotificationEntry> Entries { get; set; } = [];
    }
}
