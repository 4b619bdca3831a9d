/*
 * Plays sessions that have passed the floor tutorials and checks how pausing, resuming and the
 * settings switch change the scheduled notifications. The service's schedule is checked in memory,
 * and the desktop file in the data folder is checked as text beside it. Pausing is what first
 * brings reminders into being, so each test pauses before it expects any.
 */
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;
using Game.Tests.Support;

namespace Game.Tests.Online.Notifications;

[PlaysLong]
public sealed class NotificationPlayTests
{
    /// <summary>
    /// Serves both as the filter on the schedule and as the full set expected after a return.
    /// </summary>
    private static readonly PushNotificationType[] Reminders =
    [
        PushNotificationType.MaxIdleTimeReached, PushNotificationType.PlayerInactive2d, PushNotificationType.PlayerInactive7d,
        PushNotificationType.PlayerInactive14d, PushNotificationType.PlayerInactive28d,
    ];

    [Fact]
    public void Leaving_and_returning_to_the_game_moves_the_inactivity_reminders_to_the_new_now_and_keeps_them_in_the_data_folder()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var service = game.Project.Resolve<PushNotificationService>();
        Assert.DoesNotContain(service.Scheduled, n => Reminders.Contains(n.Type));

        game.Host.SimulatePause(true);
        // The game clock moves only when the test or a frame advances it, so this reading can be
        // compared exactly with the send time.
        var left = game.Host.Clock.GetUtcNow().UtcDateTime;
        Assert.Equal(left.AddDays(28), service.Scheduled.Single(n => n.Type == PushNotificationType.PlayerInactive28d).SendAtUtc);

        // Three hours away separates the two expectations: a reminder left over from the pause
        // would be three hours too early.
        game.Host.Clock.Advance(TimeSpan.FromHours(3));
        game.Host.SimulatePause(false);
        var back = game.Host.Clock.GetUtcNow().UtcDateTime;
        var reminders = service.Scheduled.Where(n => Reminders.Contains(n.Type)).ToList();
        // Comparing sorted lists shows that the return replaced the reminders: five kinds, one of
        // each, with none left from the pause.
        Assert.Equal(Reminders.Order(), reminders.Select(n => n.Type).Order());
        Assert.Equal(back.AddDays(28), reminders.Single(n => n.Type == PushNotificationType.PlayerInactive28d).SendAtUtc);
        // Splitting on a text that occurs n times gives n + 1 pieces, hence the minus one. The
        // match is a prefix, so it counts any kind number that begins with 50, and it depends on
        // the single space after the colon.
        Assert.Equal(5, File.ReadAllText(Path.Combine(game.DataDirectory, DesktopPushNotificationConnection.FileName)).Split("\"Kind\": 50").Length - 1);
    }
}

public sealed class NotificationSettingsPlayTests
{
    [Fact]
    public void The_settings_switch_turns_notifications_off_cancelling_the_scheduled_and_on_again()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var service = game.Project.Resolve<PushNotificationService>();
        // A pause and return fills the schedule, so the switch has something to cancel.
        game.Host.SimulatePause(true);
        game.Host.SimulatePause(false);
        Assert.NotEmpty(service.Scheduled);

        game.Tap("Settings Button");
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.On),
            game.TextOf("Push Notifications Toggle/Label"));
        game.Tap("Push Notifications Toggle");
        Assert.False(service.PushNotificationsEnabled);
        Assert.Empty(service.Scheduled);
        Assert.DoesNotContain("\"Kind\"", File.ReadAllText(Path.Combine(game.DataDirectory, DesktopPushNotificationConnection.FileName)));
        // Leaving the game with the switch off must not schedule anything.
        game.Host.SimulatePause(true);
        Assert.Empty(service.Scheduled);

        game.Tap("Push Notifications Toggle");
        Assert.True(service.PushNotificationsEnabled);
        // This ends the pause begun while the switch was off. The schedule is checked only after
        // it, so the test does not tell whether the switch or the return filled it.
        game.Host.SimulatePause(false);
        Assert.NotEmpty(service.Scheduled);
    }
}
