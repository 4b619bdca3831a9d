/*
 * Runs the event-factory notifications and the elite-badge reminder through a real push service
 * and desktop connection, both working over a temporary folder. The schedulers hand notifications
 * to the service, which passes them on to the connection, and the tests read the result back from
 * the connection's entries. xUnit builds a new instance for every test case, so folder, settings
 * and entry ids start afresh each time. The clock returns one constant instant, which lets
 * expected times be written as plain offsets from it.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;
using Engine.Files;
using Game.Tests.localization;

namespace Game.Tests.Online.Notifications;

/// <summary>The live-event notifications and the elite-badge reminder, on a hand-moved clock over the desktop connection's file.</summary>
public sealed class EventNotificationTests : IDisposable
{
    private static readonly DateTime Now = new(2030, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly string _folder = Directory.CreateTempSubdirectory("event-notifications").FullName;
    private readonly LocalizationFixture _localization = new();
    private readonly Clock _clock = new();
    private readonly PushNotificationService _service;
    private readonly DesktopPushNotificationConnection _connection;

    /// <summary>
    /// Field initialisers run before this body, so the folder exists and the localization fixture
    /// is in place before the connection is built.
    /// </summary>
    public EventNotificationTests()
    {
        _connection = new DesktopPushNotificationConnection(new DataFolder(_folder), _clock, NullLog.Instance);
        _service = new PushNotificationService(_connection, new InMemoryStoredSettingsStore(), _clock, NullLog.Instance);
    }

    public void Dispose()
    {
        _localization.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Entries hold local time; converting back to UTC keeps the expectations independent of the
    /// machine's time zone. The order of the entries is kept, since one test compares the whole
    /// sequence.
    /// </summary>
    private IEnumerable<(PushNotificationType Kind, DateTime AtUtc)> FileEntries =>
        _connection.Entries.Select(e => (e.Kind, e.LocalTime.ToUniversalTime()));

    [Fact]
    public void Every_kind_and_theme_has_its_own_title_and_text_and_other_values_fail()
    {
        var kinds = new[]
        {
            PushNotificationType.EventFactoryLiveIn3H, PushNotificationType.EventFactoryLiveNow,
            PushNotificationType.EventFactoryEndsIn12H, PushNotificationType.EventFactoryEndsIn7H,
        };
        // Identical contents collapse in the set, so two combinations sharing a text would lower
        // the count checked below.
        var texts = new HashSet<string>();
        foreach (var kind in kinds)
        foreach (var theme in Enum.GetValues<EventTheme>())
        {
            var n = EventFactoryNotification.Create(kind, theme, Now);
            // A lookup that merely hands back its own term would fail here, as would a content
            // whose placeholder braces were left unfilled.
            Assert.NotEqual(EventFactoryNotification.TitleTerm(kind, theme), n.Title);
            Assert.NotEqual(EventFactoryNotification.ContentTerm(kind, theme), n.Content);
            Assert.DoesNotContain("{", n.Content);
            texts.Add(n.Content);
        }
        // Four kinds times four themes give 16 distinct contents; adding a theme to the enum
        // changes this number.
        Assert.Equal(16, texts.Count);
        // A term is a prefix, the kind's name and the theme's name joined together, so renaming an
        // enum member also changes the localization key.
        Assert.Equal("PnTitleEventFactoryLiveIn3HFood", EventFactoryNotification.TitleTerm(PushNotificationType.EventFactoryLiveIn3H, EventTheme.Food));
        Assert.Equal("PnContentEventFactoryEndsIn7HCandy", EventFactoryNotification.ContentTerm(PushNotificationType.EventFactoryEndsIn7H, EventTheme.Candy));

        var wrongKind = Assert.Throws<ArgumentException>(() => EventFactoryNotification.Create(PushNotificationType.EliteBadge, EventTheme.Food, Now));
        Assert.StartsWith("notificationType is not a EventFactory Notification", wrongKind.Message);
        // The cast builds a theme outside the defined values, and the exception must name the
        // theme as the culprit, not the kind.
        Assert.Equal("eventTheme", Assert.Throws<ArgumentOutOfRangeException>(() => EventFactoryNotification.Create(PushNotificationType.EventFactoryLiveNow, (EventTheme)4, Now)).ParamName);
    }

    [Fact]
    public void A_current_event_is_announced_four_times_and_a_new_event_replaces_them_in_the_file()
    {
        // Using declarations are disposed in reverse order, so the scheduler goes before the
        // calendar it follows.
        using var calendar = new NoLiveEventStandIn();
        using var scheduler = new EventFactoryNotificationScheduler(_service);
        scheduler.Setup(calendar);
        Assert.Empty(_connection.Entries);

        // With Now at 1 March 12:00 the event runs from 2 March 12:00 to 5 March 12:00. The four
        // entries therefore fall on 2 March at 09:00 and 12:00, and on 5 March at 00:00 and 05:00.
        var start = Now.AddDays(1);
        var end = start.AddDays(3);
        calendar.SetCurrentEvent(new LiveEvent(EventTheme.Space, start, end));
        Assert.Equal(
        [
            (PushNotificationType.EventFactoryLiveIn3H, start.AddHours(-3)), (PushNotificationType.EventFactoryLiveNow, start),
            (PushNotificationType.EventFactoryEndsIn12H, end.AddHours(-12)), (PushNotificationType.EventFactoryEndsIn7H, end.AddHours(-7)),
        ], FileEntries);
        Assert.Equal(LocalizationService.GetLocalizedTerm("PnTitleEventFactoryLiveNowSpace"), _connection.Entries[1].Title);

        // The event is over and none is current: nothing changes; the next one moves all four.
        calendar.SetCurrentEvent(null);
        Assert.Equal(4, _connection.Entries.Count);
        var next = start.AddDays(7);
        calendar.SetCurrentEvent(new LiveEvent(EventTheme.Candy, next, next.AddDays(3)));
        Assert.Equal(4, _connection.Entries.Count);
        Assert.Equal(next, FileEntries.Single(e => e.Kind == PushNotificationType.EventFactoryLiveNow).AtUtc);
        // The first event used ids 1 to 4, so higher ids show that all four entries were scheduled
        // anew and none was left over.
        Assert.All(_connection.Entries, e => Assert.True(e.Id > 4));
    }

    [Fact]
    public void Each_factory_load_sets_the_scheduler_up_again_without_a_second_subscription()
    {
        using var first = new NoLiveEventStandIn();
        using var second = new NoLiveEventStandIn();
        var start = Now.AddDays(1);
        // The event is set before any scheduler exists, so its notifications can only come from
        // set-up reading the current value.
        first.SetCurrentEvent(new LiveEvent(EventTheme.Food, start, start.AddDays(3)));
        using var scheduler = new EventFactoryNotificationScheduler(_service);

        // The event current at set-up counts; setting up again over the same event sends nothing new.
        scheduler.Setup(first);
        scheduler.Setup(first);
        Assert.Equal(4, _connection.Entries.Count);
        // The count alone would stay at four even if the entries had been replaced; a highest id
        // of 4 shows that nothing was scheduled a second time.
        Assert.Equal(4, _connection.Entries.Max(e => e.Id));

        // Only the calendar of the last set-up is followed.
        scheduler.Setup(second);
        first.SetCurrentEvent(new LiveEvent(EventTheme.Medieval, start.AddDays(9), start.AddDays(12)));
        // Had the first calendar still been followed, this entry would have moved to nine days
        // after start. Setting up over the second calendar, which has no event, leaves the earlier
        // entries alone.
        Assert.Equal(start, FileEntries.Single(e => e.Kind == PushNotificationType.EventFactoryLiveNow).AtUtc);
    }

    [Fact]
    public void Switched_off_no_event_notification_is_scheduled()
    {
        // Permission is withdrawn before anything is scheduled, so the later calls must be refused
        // by the service itself.
        _service.PushNotificationsEnabled = false;
        using var calendar = new NoLiveEventStandIn();
        using var scheduler = new EventFactoryNotificationScheduler(_service);
        scheduler.Setup(calendar);
        calendar.SetCurrentEvent(new LiveEvent(EventTheme.Food, Now.AddDays(1), Now.AddDays(4)));
        new EliteBadgeNotificationScheduler(_service, _clock).ScheduleEliteBadgeNotification(TimeSpan.FromHours(5));
        Assert.Empty(_connection.Entries);
        Assert.Empty(_service.Scheduled);
    }

    /// <summary>
    /// The reminder is due at the time left minus 7200 seconds: 10800 gives 3600 and 7201 gives 1.
    /// At 7200 the difference is zero and nothing is scheduled, so the delay must be strictly
    /// positive. An expected value of -1 marks the cases without a reminder, including the one
    /// where the badge is already reached.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600, false, 3600)]
    [InlineData(7201, false, 1)]
    [InlineData(7200, false, -1)]
    [InlineData(3600, false, -1)]
    [InlineData(3 * 3600, true, -1)]
    public void The_elite_badge_reminder_comes_two_hours_before_its_time_runs_out_while_the_badge_is_not_reached(int secondsLeft, bool reached, int expectedInSeconds)
    {
        var scheduler = new EliteBadgeNotificationScheduler(_service, _clock);

        var scheduled = scheduler.ScheduleBeforeEliteBadgeTimeRunsOut(TimeSpan.FromSeconds(secondsLeft), reached);

        // The return value has to agree with what lands on the connection, which the checks after
        // it look at.
        Assert.Equal(expectedInSeconds >= 0, scheduled);
        if (expectedInSeconds < 0)
        {
            Assert.Empty(_connection.Entries);
            return;
        }
        var entry = _connection.Entries.Single();
        Assert.Equal((PushNotificationType.EliteBadge, Now.AddSeconds(expectedInSeconds)), (entry.Kind, entry.LocalTime.ToUniversalTime()));
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.PnTitleEliteBadge), entry.Title);

        // Entered again later: the one reminder moves.
        scheduler.ScheduleEliteBadgeNotification(TimeSpan.FromHours(10));
        Assert.Equal(Now.AddHours(10), _connection.Entries.Single().LocalTime.ToUniversalTime());

        // The badge is reached: the reminder goes.
        scheduler.CancelEliteBadgeNotification();
        Assert.Empty(_connection.Entries);
    }

    /// <summary>
    /// Time stands still here: both properties describe the same instant, one in UTC and one in
    /// local time.
    /// </summary>
    private sealed class Clock : ITimeService
    {
        public DateTime ClientUtcNow => Now;
        public DateTime ClientLocalNow => Now.ToLocalTime();
    }

    private sealed class NullLog : ILogger
    {
        public static readonly NullLog Instance = new();
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) { }
        public bool LogEnabled(LogLevel level) => false;
    }
}
