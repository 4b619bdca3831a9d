/*
 * Starts headless game sessions with a known live event and checks the notification file each one
 * writes to its data folder. One test supplies the event calendar itself and then quits the game;
 * the other starts inside an event that a helper of another test class sets up. Both read the file
 * through the same helper and pick entries by kind. Times are compared in UTC, so the machine's
 * time zone does not decide the result.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Services.Online.Notifications;
using Game.Tests.Support;

namespace Game.Tests.Online.Notifications;

/// <summary>What a played game leaves in the desktop notification file: the live event's four notices and, after a quit, the five reminders.</summary>
public sealed class NotificationKindsPlayTests
{
    /// <summary>
    /// Reads the file afresh on each call, so a call after the quit sees what the quit wrote.
    /// </summary>
    private static List<DesktopPushNotificationConnection.NotificationEntry> FileEntries(GameSession game) =>
        System.Text.Json.JsonSerializer.Deserialize<FileShape>(File.ReadAllText(Path.Combine(game.DataDirectory, DesktopPushNotificationConnection.FileName)))!.Entries;

    /// <summary>
    /// Mirrors the file's top-level object. A property name that did not match would leave the list
    /// empty instead of throwing, and the assertions on the entries would then fail.
    /// </summary>
    private sealed class FileShape
    {
        public List<DesktopPushNotificationConnection.NotificationEntry> Entries { get; set; } = [];
    }

    [Fact]
    public void The_factory_load_follows_the_live_event_calendar_and_a_quit_leaves_the_five_reminders_in_the_file()
    {
        var calendar = new NoLiveEventStandIn();
        // Two days ahead of the session's start, so the earliest notice, three hours before the
        // event opens, still lies in the future.
        var start = Engine.Runtime.HeadlessHost.DeterministicStart.UtcDateTime.AddDays(2);
        calendar.SetCurrentEvent(new LiveEvent(EventTheme.Medieval, start, start.AddDays(3)));
        using var game = GameSession.Start(extraBindings: c => c.Bind<ICurrentLiveEventSource>().FromInstance(calendar));

        var events = FileEntries(game).Where(e => EventFactoryNotification.IsEventFactoryKind(e.Kind)).ToList();
        // The order counts here: opening minus 3 h, opening, then 12 h and 7 h before the end. The
        // index 1 used below relies on it.
        Assert.Equal([PushNotificationType.EventFactoryLiveIn3H, PushNotificationType.EventFactoryLiveNow, PushNotificationType.EventFactoryEndsIn12H,
            PushNotificationType.EventFactoryEndsIn7H], events.Select(e => e.Kind));
        Assert.Equal(start, events[1].LocalTime.ToUniversalTime());
        Assert.Equal("Medieval factory is open!", events[1].Title);

        // Moves the clock off the launch time, so reminders counted from launch would miss the
        // expected instant by five minutes.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(5));
        var quitAt = game.Host.Clock.GetUtcNow().UtcDateTime;
        game.Host.RequestQuit();
        game.RunFrames(1);   // the frame that takes the quit and writes the reminders
        var reminders = FileEntries(game).Where(e => PlayerInactivityNotificationScheduler.Kinds.Contains(e.Kind)).ToList();
        // Both sides are sorted, so the order in the file is free, but a missing or doubled kind
        // fails.
        Assert.Equal(PlayerInactivityNotificationScheduler.Kinds.Order(), reminders.Select(e => e.Kind).Order());
        Assert.Equal(quitAt.AddDays(28), reminders.Single(e => e.Kind == PushNotificationType.PlayerInactive28d).LocalTime.ToUniversalTime());
        Assert.All(reminders, e => Assert.False(string.IsNullOrWhiteSpace(e.Text)));
    }

    [Fact]
    public void In_play_the_event_notices_follow_the_event_the_calendar_answered()
    {
        // Event 1221 runs to 4 January 2030 17:00 UTC: its end notices come 12 and 7 hours before.
        using var game = Game.Tests.Events.EventFactoryPlayTests.StartInsideAnEvent();
        var end = new DateTime(2030, 1, 4, 17, 0, 0, DateTimeKind.Utc);
        var events = FileEntries(game).Where(e => EventFactoryNotification.IsEventFactoryKind(e.Kind)).ToList();
        // Twelve hours before the end is 05:00 UTC and seven hours before is 10:00 UTC, both on 4
        // January. Single also fails if a notice was written twice.
        Assert.Equal(end.AddHours(-12), events.Single(e => e.Kind == PushNotificationType.EventFactoryEndsIn12H).LocalTime.ToUniversalTime());
        Assert.Equal(end.AddHours(-7), events.Single(e => e.Kind == PushNotificationType.EventFactoryEndsIn7H).LocalTime.ToUniversalTime());
    }
}
