/*
 * Exercises local notifications from scheduling to the file on disk: the push service keeps a
 * cache in the stored settings, and the desktop connection keeps its entries in a JSON file.
 * Building a second pair over the same folder and settings plays the part of a restart, which is
 * how the tests check what was really persisted. Later tests put the inactivity and recipe-upgrade
 * schedulers on top of the service. Time moves only when a test advances the clock, and log
 * messages are collected so that refusals can be checked by their text.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Files;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Online.Notifications;

/// <summary>
/// The folder, settings, clock and log belong to the test instance and outlive each service and
/// connection pair, so a restart loses only what was held in memory. xUnit creates a new instance
/// per case, which keeps cases apart.
/// </summary>
public sealed class LocalNotificationTests : IDisposable
{
    private static readonly DateTime Now = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private readonly string _folder = Directory.CreateTempSubdirectory("notifications").FullName;
    private readonly Lines _log = new();
    private readonly InMemoryStoredSettingsStore _settings = new();
    private readonly Clock _clock = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A fresh connection and service over the same data folder and stored settings, as after a restart.</summary>
    private (PushNotificationService Service, DesktopPushNotificationConnection Connection) Start()
    {
        var connection = new DesktopPushNotificationConnection(new DataFolder(_folder), _clock, _log);
        return (new PushNotificationService(connection, _settings, _clock, _log), connection);
    }

    /// <summary>
    /// The send time is an offset from the constant start instant, not from the advanced clock, so
    /// moving the clock brings these notifications closer.
    /// </summary>
    private static ScheduledLocalNotification Research(double inSeconds) =>
        new(PushNotificationType.RecipeUpgradeFinished, "Upgrade complete!", "Your product upgrade is finished.", Now.AddSeconds(inSeconds));

    /// <summary>
    /// The file is read again on each access, so the text reflects the latest write.
    /// </summary>
    private string FileText => File.ReadAllText(Path.Combine(_folder, DesktopPushNotificationConnection.FileName));

    /// <summary>
    /// A new notification replaces the earlier one of its kind if it is still ahead and its time
    /// differs by more than ten seconds. Here the one at 300 seconds gets id 1, the one at 60
    /// replaces it as id 2, and the other kind becomes id 3.
    /// </summary>
    [Fact]
    public void A_kind_scheduled_again_replaces_the_previous_one_on_the_connection_unless_it_is_a_near_duplicate_or_past()
    {
        var (service, connection) = Start();
        Assert.True(service.Schedule(Research(300)));
        Assert.True(service.Schedule(Research(60)));
        Assert.True(service.Schedule(new ScheduledLocalNotification(PushNotificationType.BarrierUnlockFinished, "Area unlocked!", "", Now.AddSeconds(10))));

        // The first research entry is gone from the file; the ids count up.
        Assert.Equal([(2, PushNotificationType.RecipeUpgradeFinished), (3, PushNotificationType.BarrierUnlockFinished)],
            connection.Entries.Select(e => (e.Id, e.Kind)));
        Assert.Equal(Now.AddSeconds(60), connection.Entries[0].LocalTime.ToUniversalTime());
        Assert.Equal("Upgrade complete!", connection.Entries[0].Title);
        // The service lists by send time, so the entry at 10 seconds comes before the one at 60,
        // while the connection's list above has them in id order.
        Assert.Equal([PushNotificationType.BarrierUnlockFinished, PushNotificationType.RecipeUpgradeFinished], service.Scheduled.Select(n => n.Type));

        // 69 is only 9 seconds from the cached 60, so it counts as a near duplicate. The value -5
        // is 65 seconds away, so it passes that rule and is refused for lying in the past.
        Assert.False(service.Schedule(Research(69)));
        Assert.False(service.Schedule(Research(-5)));
        // A refused call must leave the earlier entry in place, which the unchanged id 2 shows.
        Assert.Equal(2, connection.Entries[0].Id);
        Assert.Contains("Disallowing PN: ScheduledFor diff with previously cached message does not exceed 10s", _log.Entries);
        Assert.Contains("Disallowing PN: ScheduledFor < NOW", _log.Entries);

        // Without an earlier one, a past time is handed over all the same.
        Assert.True(service.Schedule(new ScheduledLocalNotification(PushNotificationType.DailyReward, "t", "c", Now.AddSeconds(-5))));

        service.Cancel(PushNotificationType.RecipeUpgradeFinished);
        Assert.DoesNotContain("\"Kind\": 103", FileText);
        // A fresh service reads the cache from the stored settings, so this proves the
        // cancellation was saved there as well as in the file.
        Assert.False(Start().Service.Cache.ContainsKey(PushNotificationType.RecipeUpgradeFinished));
    }

    [Fact]
    public void Switched_off_nothing_is_scheduled_and_the_scheduled_are_cancelled_and_the_setting_is_kept()
    {
        var (service, connection) = Start();
        service.Schedule(Research(300));
        service.Schedule(new ScheduledLocalNotification(PushNotificationType.DailyReward, "t", "c", Now.AddDays(1)));

        // Switching off has an immediate effect: it empties both the connection and the cache
        // instead of merely blocking later calls.
        service.PushNotificationsEnabled = false;
        Assert.Empty(connection.Entries);
        Assert.Empty(service.Cache);
        Assert.False(service.Schedule(Research(600)));
        // Only the start and end of the message are compared, which leaves the details in between
        // free to change.
        Assert.Contains(_log.Entries, l => l.StartsWith("Dropped PNType [RecipeUpgradeFinished]", StringComparison.Ordinal) && l.EndsWith("due to user permissions", StringComparison.Ordinal));

        // The second service takes the switched-off state from the shared settings store, so the
        // choice survives the restart.
        var (restarted, restartedConnection) = Start();
        Assert.False(restarted.PushNotificationsEnabled);
        Assert.Empty(restartedConnection.Entries);
        restarted.PushNotificationsEnabled = true;
        Assert.True(restarted.Schedule(Research(600)));
    }

    [Fact]
    public void Cache_and_file_survive_a_restart_so_the_next_schedule_still_replaces_the_old_one()
    {
        // This pair is dropped at once; whatever the next one knows must come from the settings
        // and the file.
        Start().Service.Schedule(Research(300));

        var (service, connection) = Start();
        Assert.Equal(Now.AddSeconds(300), Assert.Single(service.Scheduled).SendAtUtc);
        // The cache keeps the connection's id as text, and this link lets a restarted service
        // replace the right entry.
        Assert.Equal("1", service.Cache[PushNotificationType.RecipeUpgradeFinished].NotificationId);
        // 305 is 5 seconds from the restored 300 and is refused, so the near-duplicate rule works
        // on the reloaded cache. 900 is far enough away and takes id 2, which shows that numbering
        // continues after a restart instead of beginning at 1 again.
        Assert.False(service.Schedule(Research(305)));
        Assert.True(service.Schedule(Research(900)));
        Assert.Equal(2, Assert.Single(connection.Entries).Id);
    }

    [Fact]
    public void Due_notifications_are_shown_while_the_game_runs_and_cleared_on_return_to_the_foreground()
    {
        var (service, connection) = Start();
        service.Schedule(Research(60));
        service.Schedule(new ScheduledLocalNotification(PushNotificationType.DailyReward, "t", "c", Now.AddDays(1)));

        // Nothing is due at the start instant, so marking must not touch either entry.
        connection.MarkDue();
        Assert.DoesNotContain(connection.Entries, e => e.Displayed);
        // The clock lands exactly on the send time, so an entry counts as due at that instant and
        // not only after it.
        _clock.Advance(TimeSpan.FromSeconds(60));
        connection.MarkDue();
        Assert.Equal([true, false], connection.Entries.Select(e => e.Displayed));
        Assert.Contains("\"Displayed\": true", FileText);

        // Returning to the foreground removes the displayed entry but keeps the one still waiting.
        // Reading through a new connection confirms that the removal reached the file.
        service.OnForeground();
        Assert.Equal(PushNotificationType.DailyReward, Assert.Single(Start().Connection.Entries).Kind);
    }

    [Fact]
    public void Unreadable_stores_start_empty_are_logged_and_a_malformed_id_is_skipped_with_a_warning()
    {
        // Both stores are broken before the pair is built, because loading is what has to cope
        // with them.
        _settings.SetString(StoredSettingsManager.PushNotificationCacheKey, "{ not json");
        File.WriteAllText(Path.Combine(_folder, DesktopPushNotificationConnection.FileName), "{ not json");
        var (service, connection) = Start();
        Assert.Empty(service.Cache);
        Assert.Empty(connection.Entries);
        // The unreadable cache is overwritten with an empty list, whereas the unreadable file is
        // kept under a second name so its content is not lost.
        Assert.Equal("[]", _settings.GetString(StoredSettingsManager.PushNotificationCacheKey));
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(_folder, DesktopPushNotificationConnection.FileName + ".unreadable")));
        Assert.Contains(_log.Entries, l => l.StartsWith("The stored notification cache could not be read", StringComparison.Ordinal));

        // Scheduling must work normally after the recovery, and the new entry must be readable by
        // the next connection.
        Assert.True(service.Schedule(Research(5)));
        Assert.Single(Start().Connection.Entries);
        // The id is not a number, so the call ends in a log message instead of an exception.
        connection.Cancel("abc");
        Assert.Contains("Attempted to cancel malformed PN Id abc", _log.Entries);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_one_warning_and_the_next_write_that_can_holds_every_entry()
    {
        var (_, connection) = Start();
        // A folder in the file's place makes every write fail, as a read-only data folder does.
        var path = Path.Combine(_folder, DesktopPushNotificationConnection.FileName);
        Directory.CreateDirectory(path);
        connection.Schedule(Research(60));
        connection.Schedule(Research(120));
        // Two writes fail but one warning is expected, so a folder that stays read-only does not
        // fill the log.
        Assert.Single(_log.Entries, l => l.StartsWith("The notifications file desktop-notifications.json could not be written", StringComparison.Ordinal));
        // Entries stay in memory although neither write succeeded, which is what lets a later
        // write catch up.
        Assert.Equal(2, connection.Entries.Count);

        Directory.Delete(path);
        // Each write holds the whole list, so the third one also brings the two earlier entries to
        // disk, and a restart finds ids 1, 2 and 3.
        connection.Schedule(Research(180));
        Assert.Equal([1, 2, 3], Start().Connection.Entries.Select(e => e.Id));
    }

    /// <summary>
    /// The old file's entries pass through the service, so they get the usual cache and connection
    /// records. The file is then deleted, which keeps a later start from importing them again.
    /// </summary>
    [Fact]
    public void The_earlier_file_is_moved_into_the_connection_once()
    {
        File.WriteAllText(Path.Combine(_folder, LocalNotificationsInstaller.LegacyFileName),
            """[{"Type":101,"Title":"Area unlocked!","Content":"Go","SendAtUtc":"2030-01-01T00:10:00Z"}]""");
        var (service, connection) = Start();
        LocalNotificationsInstaller.MigrateLegacyFile(new DataFolder(_folder), service, _log);

        var entry = Assert.Single(connection.Entries);
        Assert.Equal((PushNotificationType.BarrierUnlockFinished, "Area unlocked!", "Go"), (entry.Kind, entry.Title, entry.Text));
        Assert.Equal(Now.AddMinutes(10), entry.LocalTime.ToUniversalTime());
        Assert.False(File.Exists(Path.Combine(_folder, LocalNotificationsInstaller.LegacyFileName)));
    }

    /// <summary>
    /// The two-day reminder is left out when the idle limit falls at about the same time. Two days
    /// are 172800 seconds: a limit equal to that, or 60 seconds short of it, drops the reminder,
    /// while 61 seconds short keeps it.
    /// </summary>
    [Theory]
    [InlineData(7_200, true)]
    [InlineData(172_800, false)]
    [InlineData(172_800 - 60, false)]
    [InlineData(172_800 - 61, true)]
    public void Pause_and_resume_move_the_inactivity_reminders_to_the_new_now(double maxIdle, bool twoDayReminder)
    {
        using var keys = Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();
        var (service, _) = Start();
        // The leftover must be scheduled before the scheduler is constructed, because construction
        // itself is what clears old inactivity reminders.
        service.Schedule(new ScheduledLocalNotification(PushNotificationType.PlayerInactive7d, "old", "old", Now.AddDays(3)));
        var scheduler = new PlayerInactivityNotificationScheduler(service, _clock);
        Assert.Empty(service.Scheduled);

        var pause = new Subject<bool>();
        var quit = new Subject<Unit>();
        // The idle limit is passed as a function, and the two subjects stand for the game's pause
        // and quit signals, so the test decides when each one fires.
        using var following = scheduler.Follow(pause, quit, () => maxIdle);
        // The advances add up: pause comes at 01:00 and resume at 06:00. With a limit of 7200
        // seconds the first reminder therefore moves from 03:00 to 08:00, and the others shift by
        // the same five hours.
        foreach (var (paused, after) in new[] { (true, TimeSpan.FromHours(1)), (false, TimeSpan.FromHours(5)) })
        {
            _clock.Advance(after);
            pause.OnNext(paused);
            var now = _clock.ClientUtcNow;
            var expected = new List<(PushNotificationType, DateTime)> { (PushNotificationType.MaxIdleTimeReached, now.AddSeconds(maxIdle)) };
            if (twoDayReminder) expected.Add((PushNotificationType.PlayerInactive2d, now.AddDays(2)));
            expected.AddRange([(PushNotificationType.PlayerInactive7d, now.AddDays(7)), (PushNotificationType.PlayerInactive14d, now.AddDays(14)),
                (PushNotificationType.PlayerInactive28d, now.AddDays(28))]);
            // The expected list is sorted because the service lists by send time; comparing all of
            // it also catches a reminder left behind from the previous round.
            Assert.Equal(expected.OrderBy(e => e.Item2), service.Scheduled.Select(n => (n.Type, n.SendAtUtc)));
        }

        Assert.Equal(LocalizationKey("PnContentPlayerInactive7d"), service.Scheduled.Single(n => n.Type == PushNotificationType.PlayerInactive7d).Content);
        _clock.Advance(TimeSpan.FromHours(1));
        // Quitting twice at the same instant must do no harm; the last entry, being the latest,
        // still lies 28 days after the quit.
        quit.OnNext(Unit.Default);
        quit.OnNext(Unit.Default);
        Assert.Equal(_clock.ClientUtcNow.AddDays(28), service.Scheduled[^1].SendAtUtc);
    }

    /// <summary>
    /// The expected text comes from the same lookup the game code uses, so it follows whichever
    /// localization the test has installed.
    /// </summary>
    private static string LocalizationKey(string key) => LocalizationService.GetLocalizedTerm(key);

    /// <summary>
    /// The research takes 300 seconds. An ordinary factory is notified even though the event ends
    /// at once, an event factory with 3600 seconds left is notified too, and one with 299 seconds
    /// left is not, since the event would end a second too early.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, 0, true)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 3600, true)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 299, false)]
    public void A_research_notification_of_an_event_factory_is_sent_only_when_the_event_outlasts_the_research(Factory factory, int eventEndsIn, bool scheduled)
    {
        using var keys = Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();
        using var kit = new SavegameKit();
        var builder = new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock);
        var data = builder.CreatePayloadSavegameData();
        var running = builder.CreateEventFactorySavegameData(1);
        // The end is stored as absolute UTC ticks, so it is computed from the same start instant
        // the clock reports.
        running.EndTime!.ExpirationTimeInTicks = Now.AddSeconds(eventEndsIn).Ticks;
        // The list is replaced, so the scheduler can find no other event than the one prepared
        // here.
        data.AllEventsSavegameData!.AllEvents = [running];
        var (service, _) = Start();
        var scheduler = new RecipeUpgradeNotificationScheduler(service, _clock, new PayloadSavegame(data).AllEventsSavegame, _log);

        scheduler.ScheduleRecipeUpgradeFinishedNotification(factory, 300);

        Assert.Equal(scheduled, service.Scheduled.Count == 1);
        // The log line must appear exactly when the notification is missing, so a silent refusal
        // would fail the test.
        Assert.Equal(!scheduled, _log.Entries.Contains("Not scheduling Recipe Upgrade notification because event factory ends before update finished."));
    }

    /// <summary>
    /// One instance is shared by the connection, the service and the schedulers, so a single
    /// advance moves time for all of them together.
    /// </summary>
    private sealed class Clock : ITimeService
    {
        private DateTime _now = Now;
        public DateTime ClientUtcNow => _now;
        public DateTime ClientLocalNow => _now.ToLocalTime();
        public void Advance(TimeSpan by) => _now += by;
    }

    /// <summary>
    /// Collects the bare messages without their level and reports every level as enabled, so that
    /// messages guarded by that check are recorded too.
    /// </summary>
    private sealed class Lines : ILogger
    {
        public List<string> Entries { get; } = [];
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Entries.Add(message);
        public bool LogEnabled(LogLevel level) => true;
    }
}
