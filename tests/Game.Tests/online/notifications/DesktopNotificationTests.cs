/*
 * Tests the due rule, the connection's background watch, the helper that works from the data
 * folder, and the whole path in a played game. A service schedules into a connection, which stores
 * its entries in a temporary folder; a second connection opened there reads back what was stored.
 * FakeBus records shows and closes, HangingBus holds its answer back, and MovableClock lets waits
 * pass at once until its stop. A test therefore sets the stop before it starts a watch or the
 * helper's run, and calls HandOver before a helper is to show anything, since a helper goes on
 * only while the owner file holds its token.
 */
using System.Collections.Concurrent;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;
using Engine.Files;
using Game.Tests.Support;
using static _Scripts.Services.Online.Notifications.DueNotificationRule.Outcome;
using Kind = _Scripts.Services.Online.Notifications.PushNotificationType;

namespace Game.Tests.Online.Notifications;

/// <summary>
/// Notifications on the desktop: which due ones are shown, the window in the background showing them itself, and the
/// helper that shows them while the game is closed, all against a fake notification service and hand-moved clocks.
/// </summary>
public sealed class DesktopNotificationTests : IDisposable
{
    private static readonly DateTime Now = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly string _folder = Directory.CreateTempSubdirectory("desktop-notifications").FullName;
    private readonly InMemoryStoredSettingsStore _settings = new();
    private readonly Lines _log = new();
    private readonly FakeBus _bus = new();
    private readonly MovableClock _clock = new(Now);

    public void Dispose()
    {
        // Some cases move or delete the folder themselves, and Directory.Delete throws when it is
        // missing.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private DataFolder Data => new(_folder);

    private (PushNotificationService Service, DesktopPushNotificationConnection Connection) Start(IDesktopNotificationBus? bus = null)
    {
        // Each call makes a new connection over the same folder, settings and clock. Called again
        // without a bus it acts as a reader: its Entries are what earlier ones left in the file,
        // not what they hold in memory.
        var connection = new DesktopPushNotificationConnection(Data, _clock, _log, bus, _clock.Background);
        return (new PushNotificationService(connection, _settings, _clock, _log), connection);
    }

    private static ScheduledLocalNotification At(Kind kind, double minutesFromNow) => new(kind, kind + " title", kind + " text", Now.AddMinutes(minutesFromNow));

    // Minutes before now each notification was due (negative: not due yet), and what becomes of it.
    public static TheoryData<string, (Kind Kind, double MinutesAgo, DueNotificationRule.Outcome? Outcome)[]> Cases => new()
    {
        { "the game started after the event opened: \"soon\" is hours old, \"open\" is shown alone",
            [(Kind.EventFactoryLiveIn3H, 181, Stale), (Kind.EventFactoryLiveNow, 1, Shown)] },
        { "both fell due within the grace: the later one supersedes the earlier",
            [(Kind.EventFactoryLiveIn3H, 10, Superseded), (Kind.EventFactoryLiveNow, 2, Shown)] },
        { "\"soon\" due, \"open\" not yet", [(Kind.EventFactoryLiveIn3H, 1, Shown), (Kind.EventFactoryLiveNow, -179, null)] },
        { "different families are each shown", [(Kind.RecipeUpgradeFinished, 5, Shown), (Kind.DailyReward, 2, Shown), (Kind.EliteBadge, 1, Shown), (Kind.EventFactoryLiveNow, 1, Shown)] },
        { "the inactivity reminders are one family", [(Kind.MaxIdleTimeReached, 14, Superseded), (Kind.PlayerInactive2d, 3, Shown)] },
        { "the season's three are one family", [(Kind.EventSeasonStarted, 4, Superseded), (Kind.EventSeasonHalftime, 0, Shown)] },
        { "at the grace still shown, past it stale", [(Kind.RecipeUpgradeFinished, 15, Shown), (Kind.BarrierUnlockFinished, 15.01, Stale)] },
        { "a stale one never hides a fresh one of its family", [(Kind.PlayerInactive7d, 600, Stale), (Kind.PlayerInactive14d, 0.5, Shown)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Due_notifications_are_shown_unless_stale_or_superseded(string situation, (Kind Kind, double MinutesAgo, DueNotificationRule.Outcome? Outcome)[] notifications)
    {
        // Minutes ago are turned into a due time before Now, so 181 becomes 08:59 and the negative
        // -179 becomes 14:59, which is still ahead.
        var decided = DueNotificationRule.Decide(notifications.Select(n => new Box(n.Kind, n.MinutesAgo)).ToList(), b => b.Kind, b => Now.AddMinutes(-b.MinutesAgo), Now);
        // An entry not yet due has no outcome and must be missing from the decision. The rest come
        // oldest first; the sort is stable, so two due in the same minute keep the order of the
        // case.
        var expected = notifications.Where(n => n.Outcome != null).OrderByDescending(n => n.MinutesAgo).Select(n => (n.Kind, n.Outcome!.Value));
        // The sequences are compared inside Assert.True so that a failure prints the situation's
        // sentence.
        Assert.True(expected.SequenceEqual(decided.Select(d => (d.Item.Kind, d.Outcome))), situation);
    }

    private sealed record Box(Kind Kind, double MinutesAgo);

    [Fact]
    public void In_front_nothing_reaches_the_desktop_in_the_background_the_due_one_is_shown_and_the_return_clears_it()
    {
        var (service, connection) = Start(_bus);
        service.Schedule(At(Kind.RecipeUpgradeFinished, 1));
        service.Schedule(At(Kind.DailyReward, 24 * 60));
        _clock.Advance(TimeSpan.FromMinutes(2));
        // In front, the upgrade that fell due a minute ago is only marked as displayed. It never
        // went to the bus, so it has no desktop id to close later.
        connection.MarkDue();
        Assert.Empty(_bus.Shown);
        Assert.True(connection.Entries[0].Displayed);

        service.Schedule(At(Kind.BarrierUnlockFinished, 5));
        // Away, the watch sleeps until the barrier falls due (3 minutes on) and shows it; the daily reward is a day away.
        _clock.StopAt(Now.AddMinutes(30));
        // The clock stands at 12:02 and the barrier is due at 12:05, so waits of half a minute
        // bring it there in six steps. The stop at 12:30 then holds the watch long before the
        // daily reward.
        connection.EnterBackground();
        var shown = _bus.WaitForShown(1);
        Assert.Equal(new DesktopNotification("BarrierUnlockFinished title", "BarrierUnlockFinished text", NotificationChannel.Default), shown[0]);
        Assert.Equal("game_default_channel", shown[0].Channel.Id);
        // It looks again at least every half minute, so a computer waking from sleep is noticed soon.
        Assert.Equal(TimeSpan.FromSeconds(30), _clock.FirstWait);

        // The watch is ended before the entries are read. The id the bus answered with must be in
        // the entry, as the return to the front closes the desktop's notification by it.
        connection.LeaveBackground();
        var barrier = connection.Entries.Single(e => e.Kind == Kind.BarrierUnlockFinished);
        Assert.True(barrier.Displayed);
        Assert.Equal(FakeBus.FirstId, barrier.DesktopId);
        service.OnForeground();
        Assert.Equal([FakeBus.FirstId], _bus.WaitForClosed(1));
        // Coming to the front also drops the displayed entries from the file, so a new connection
        // finds just the one still waiting.
        Assert.Equal(Kind.DailyReward, Assert.Single(Start().Connection.Entries).Kind);
    }

    [Fact]
    public async Task A_show_that_fails_is_one_warning_and_the_notification_stays_in_the_file_as_not_shown()
    {
        _bus.Fail = true;
        var (service, connection) = Start(_bus);
        service.Schedule(At(Kind.RecipeUpgradeFinished, 1));
        service.Schedule(At(Kind.DailyReward, 2));
        _clock.StopAt(Now.AddMinutes(10));
        connection.EnterBackground();
        // The watch has to end by itself after the failed show: LeaveBackground comes only
        // afterwards, and a watch still waiting at the clock's stop would run into the time limit.
        await connection.BackgroundWatchTask!.WaitAsync(TimeSpan.FromSeconds(30));
        connection.LeaveBackground();

        Assert.True(connection.DesktopFailed);
        // Two notifications fall due before the stop, at one and at two minutes, yet there may be
        // only one warning.
        Assert.Single(_log.Entries, l => l.StartsWith("The desktop's notification service could not show notification", StringComparison.Ordinal));
        Assert.All(Start().Connection.Entries, e => Assert.False(e.Displayed));
    }

    [Fact]
    public async Task While_closed_the_helper_shows_only_the_newest_of_the_event_pair_and_never_what_the_game_cancelled()
    {
        // The game side gets no bus here. It only writes the schedule to the folder, and whatever
        // appears on the bus was shown by the helper.
        var (service, _) = Start();
        service.Schedule(At(Kind.EventFactoryLiveIn3H, 60));
        service.Schedule(At(Kind.EventFactoryLiveNow, 240));
        service.Schedule(At(Kind.RecipeUpgradeFinished, 241));
        // Had it stayed, this one would fall due in exactly the minute the helper wakes, 241, so a
        // helper that missed the cancel would show it.
        service.Cancel(Kind.RecipeUpgradeFinished);
        service.Schedule(At(Kind.DailyReward, 24 * 60));
        var token = HandOver();

        // The computer slept through both event times and wakes a minute after the event opened.
        _clock.Advance(TimeSpan.FromMinutes(241));
        using var helper = new DesktopNotificationHelper(Data, token, _bus, _clock.Background, _log);
        // Next it looks when the daily reward falls due.
        Assert.Equal(Now.AddMinutes(24 * 60).ToLocalTime(), await helper.LookAsync());
        // At minute 241 the "soon" notification is 181 minutes old and past the grace, while
        // "open" is one minute old and shown.
        Assert.Equal(["EventFactoryLiveNow title"], _bus.Shown.Select(n => n.Title));
        var file = Start().Connection.Entries;
        // The stale one is marked as displayed too, although it never reached the desktop, so a
        // later look does not take it up again. The daily reward alone stays open.
        Assert.Equal([true, true, false], file.Select(e => e.Displayed));
        Assert.Equal(FakeBus.FirstId, file[1].DesktopId);

        // The next day, a minute after the daily reward fell due, it is shown, and with nothing left the helper ends.
        _clock.Set(Now.AddMinutes(24 * 60 + 1));
        // Null tells the helper's loop that nothing is left to wait for; a time would tell it when
        // to look next.
        Assert.Null(await helper.LookAsync());
        Assert.Equal(2, _bus.Shown.Count);
    }

    [Fact]
    public async Task The_helper_ends_without_showing_once_the_game_runs_again_or_the_player_switched_notifications_off()
    {
        var (service, _) = Start();
        service.Schedule(At(Kind.RecipeUpgradeFinished, 1));
        var token = DesktopNotificationHelper.NewToken();
        // The owner file gets another token than the helper's own, as when somebody else has taken
        // over. The helper must end and leave the due entry unmarked for the owner.
        HandOver(DesktopNotificationHelper.NewToken());
        _clock.Advance(TimeSpan.FromMinutes(2));
        using (var other = new DesktopNotificationHelper(Data, token, _bus, _clock.Background, _log)) Assert.Null(await other.LookAsync());
        Assert.False(Start().Connection.Entries[0].Displayed);

        // Now the helper owns the folder, so only the switch can stop it. It is given no settings
        // store and has to learn of the switch through the data folder.
        HandOver(token);
        service.PushNotificationsEnabled = false;
        using (var off = new DesktopNotificationHelper(Data, token, _bus, _clock.Background, _log)) Assert.Null(await off.LookAsync());
        Assert.Empty(_bus.Shown);
        // The constructor itself refuses a token that does not have NewToken's form, before any
        // look.
        Assert.Throws<ArgumentException>(() => new DesktopNotificationHelper(Data, "../x", _bus, _clock.Background, _log));
    }

    /// <summary>
    /// Each row fails at one check and meets those before it: the number of arguments, the token,
    /// an absolute path, an existing folder. The relative folder is missing as well, but must be
    /// refused for being relative.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "expected --notification-helper TOKEN --data-dir DIR, got 0 arguments")]
    [InlineData(new[] { "--notification-helper", "; rm -rf ~", "--data-dir", "/tmp" }, "the token is not 32 lower-case hexadecimal digits")]
    [InlineData(new[] { "--notification-helper", "0123456789abcdef0123456789abcdef", "--data-dir", "relative/folder" }, "the data folder 'relative/folder' is not an absolute path")]
    [InlineData(new[] { "--notification-helper", "0123456789abcdef0123456789abcdef", "--data-dir", "/no/such/brightworks/folder" }, "the data folder '/no/such/brightworks/folder' does not exist")]
    public async Task A_command_line_the_helper_refuses_is_named_with_its_reason_and_exits_2(string[] args, string reason)
    {
        var error = new StringWriter();
        Assert.Equal(2, await DesktopNotificationHelper.RunFromCommandLineAsync(args, error));
        Assert.Contains("The notification helper refuses its arguments: " + reason, error.ToString());
    }

    /// <summary>What the game leaves for the helper at its quit: the owner file with the token, and the lock file.</summary>
    private string HandOver(string? token = null)
    {
        token ??= DesktopNotificationHelper.NewToken();
        Data.WriteAllText(DesktopNotificationHelper.OwnerFileName, token);
        // Taking the lock and letting it go at once leaves its file behind. The helper works with
        // the lock file it finds and makes none, so the hand-over has to provide it.
        using (NotificationFileLock.TryTake(Data, TimeSpan.Zero)) { }
        return token;
    }

    /// <summary>
    /// Each name needs its case in the switch below; one without would change nothing, and the
    /// helper would sleep until the time limit.
    /// </summary>
    public static TheoryData<string> WhatEndsTheHelper => new() { "moved", "deleted", "owner replaced", "cancelled by the game" };

    [Theory]
    [MemberData(nameof(WhatEndsTheHelper))]
    public async Task The_sleeping_helper_ends_as_soon_as_its_folder_or_file_goes_or_is_replaced_and_makes_no_lock_file(string what)
    {
        var (service, _) = Start();
        service.Schedule(At(Kind.DailyReward, 3 * 60));
        var token = HandOver();
        // Its waits last until they are cancelled: only a change in the folder can wake it.
        _clock.StopAt(Now);
        using var helper = new DesktopNotificationHelper(Data, token, _bus, _clock.Background, _log);
        // The run is not awaited yet: it must be asleep before the folder changes, or its first
        // look would see the change and its waking would go untested.
        var run = helper.RunAsync();
        Assert.True(_clock.FirstWaitMade.Wait(TimeSpan.FromSeconds(30)), "the helper never waited on the clock");
        Assert.True(helper.Watching);
        // Asleep until the reward is due (reading the clock every five minutes), not looking every 30 s.
        Assert.Equal(DesktopNotificationHelper.ClockCheckEvery, _clock.FirstWait);

        var moved = _folder + "-moved";
        switch (what)
        {
            case "moved": Directory.Move(_folder, moved); break;
            case "deleted": Directory.Delete(_folder, recursive: true); break;
            // The copy carries the same token, so the helper still owns the folder by content.
            // Replacing the file is by itself enough to end it.
            case "owner replaced": File.Copy(Data.PathOf(DesktopNotificationHelper.OwnerFileName), Data.PathOf("owner.copy")); File.Move(Data.PathOf("owner.copy"), Data.PathOf(DesktopNotificationHelper.OwnerFileName), overwrite: true); break;
            // The cancelled reward was the only entry, so the helper wakes on the changed file and
            // finds nothing left to show.
            case "cancelled by the game": service.Cancel(Kind.DailyReward); break;
        }
        // Only a guard against the hang it used to be (a TimeoutException).
        await run.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Empty(_bus.Shown);

        // A folder put back at the path afterwards gets no lock file of the helper's.
        if (what == "deleted") Directory.CreateDirectory(_folder);
        // The folder is made again so that its files can be listed below. The moved copy is
        // deleted here because Dispose clears only the first path.
        if (what == "moved")
        {
            Directory.CreateDirectory(_folder);
            Directory.Delete(moved, recursive: true);
        }
        // In the other two cases the folder still holds the game's own files, so it is not
        // expected to be empty.
        if (what is "moved" or "deleted") Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public async Task A_show_the_desktop_refused_is_tried_again_at_the_next_due_time_and_then_shown()
    {
        var (service, _) = Start();
        service.Schedule(At(Kind.RecipeUpgradeFinished, 1));
        service.Schedule(At(Kind.DailyReward, 3));
        var token = HandOver();
        _clock.Advance(TimeSpan.FromMinutes(2));
        _bus.Fail = true;
        // At 12:02 the upgrade is due and refused. A retry five minutes on would be 12:07, so the
        // expected 12:03 shows that an earlier due time goes first.
        using var helper = new DesktopNotificationHelper(Data, token, _bus, _clock.Background, _log);
        // The refused one stays; the helper goes on and looks again when the daily reward falls due.
        Assert.Equal(Now.AddMinutes(3).ToLocalTime(), await helper.LookAsync());

        _bus.Fail = false;
        _clock.Set(Now.AddMinutes(3));
        // At 12:03 the refused upgrade is two minutes old, still within the grace, and of another
        // family than the daily reward. Both are shown, the older first.
        Assert.Null(await helper.LookAsync());
        Assert.Equal(["RecipeUpgradeFinished title", "DailyReward title"], _bus.Shown.Select(n => n.Title));

        // With nothing due later, a refused show is tried again after five minutes.
        service.Schedule(At(Kind.BarrierUnlockFinished, 4));
        _clock.Set(Now.AddMinutes(5));
        _bus.Fail = true;
        Assert.Equal(Now.AddMinutes(5).ToLocalTime() + DesktopNotificationHelper.RetryAfterFailure, await helper.LookAsync());
    }

    [Fact]
    public async Task A_desktop_service_that_does_not_answer_holds_no_thread_of_the_helper_or_the_game()
    {
        var hanging = new HangingBus();
        var (service, connection) = Start(hanging);
        service.Schedule(At(Kind.RecipeUpgradeFinished, 1));
        var token = HandOver();
        _clock.Advance(TimeSpan.FromMinutes(2));

        // The helper's look waits for the answer without holding its caller.
        using var helper = new DesktopNotificationHelper(Data, token, hanging, _clock.Background, _log);
        // The look starts on the pool, so one that blocked its thread would fail at a time limit
        // below instead of hanging the test.
        var look = Task.Run(helper.LookAsync);
        await hanging.Asked.Task.WaitAsync(TimeSpan.FromSeconds(30));
        // The show has been asked for but not answered, so the look must still be open; it may
        // finish only after the answer.
        Assert.False(look.IsCompleted);

        hanging.Answer.SetResult(7);
        await look.WaitAsync(TimeSpan.FromSeconds(30));

        // The game back in front ends its background watch at once, a show still in flight.
        var slow = new HangingBus();
        // A second bus is needed because the first has already answered. No stop is set, so the
        // watch's waits carry the clock from 12:02 to the reward at 12:05, where the show holds
        // it.
        var (later, watched) = Start(slow);
        later.Schedule(At(Kind.DailyReward, 5));
        watched.EnterBackground();
        await slow.Asked.Task.WaitAsync(TimeSpan.FromSeconds(30));
        var back = Task.Run(watched.LeaveBackground);
        // Only a guard against the hang (a TimeoutException); the answer comes after the game is back.
        await back.WaitAsync(TimeSpan.FromSeconds(30));
        // The game is back while its show is still unanswered, which proves that leaving did not
        // wait for the desktop. The answer given next lets the open show finish.
        Assert.False(slow.Answer.Task.IsCompleted);
        slow.Answer.SetResult(8);
    }

    [Fact]
    public void The_body_goes_to_the_desktop_with_its_markup_escaped_the_title_as_it_is()
    {
        var notification = new DesktopNotification("Tom & Jerry <3", "<b>50</b> super cash & <a href=\"x\">more</a>", NotificationChannel.Default);
        // Ampersands and angle brackets are escaped and quotes stay. An ampersand escaped after
        // the brackets would escape the new entities a second time.
        Assert.Equal("&lt;b&gt;50&lt;/b&gt; super cash &amp; &lt;a href=\"x\"&gt;more&lt;/a&gt;", DBusDesktopNotificationBus.BodyOf(notification));
        Assert.Equal("Tom & Jerry <3", notification.Title);
    }

    [Fact]
    public void A_helper_that_starts_while_another_runs_adds_to_its_log_and_never_wipes_it()
    {
        // Both logs hold the same file open at once, so each has to let the other write and has to
        // append.
        using (var running = new DesktopNotificationHelper.HelperLog(Data))
        {
            running.Info("the first helper sleeps");
            using var next = new DesktopNotificationHelper.HelperLog(Data);
            next.Info("a second helper starts");
            running.Info("the first helper still writes");
        }
        var lines = File.ReadAllLines(Data.PathOf(DesktopNotificationHelper.LogFileName));
        // The lines must stand in the order they were written, although the first log wrote before
        // and after the second. A log that kept its text back until it closed would break this.
        Assert.Equal(3, lines.Length);
        Assert.Contains("the first helper sleeps", lines[0]);
        Assert.Contains($"[{Environment.ProcessId}]", lines[0]);
        Assert.Contains("a second helper starts", lines[1]);
        Assert.Contains("the first helper still writes", lines[2]);
    }

    /// <summary>
    /// The first row meets all three conditions and each other row drops exactly one, so every
    /// condition is shown to be needed.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void The_quit_starts_the_helper_only_with_notifications_on_some_waiting_and_a_desktop_service(bool on, bool waiting, bool service, bool launched)
    {
        var (notifications, connection) = Start(service ? _bus : null);
        if (waiting) notifications.Schedule(At(Kind.DailyReward, 60));
        notifications.PushNotificationsEnabled = on;
        var launcher = new FakeLauncher();

        LocalNotificationsInstaller.OnQuit(Data, connection, notifications, new DesktopNotificationPlatform(service ? _bus : null, launcher), _log);

        Assert.Equal(launched, launcher.Launches.Count == 1);
        // The owner file may exist only when a helper was launched, and then it must hold the very
        // token the launcher received, or that helper would end at its first look.
        Assert.Equal(launched, Data.Exists(DesktopNotificationHelper.OwnerFileName));
        if (launched) Assert.True(DesktopNotificationHelper.Owns(Data, launcher.Launches[0].Token));
    }

    [Fact]
    public void The_settings_are_kept_as_their_stored_kinds_and_read_back()
    {
        using (var persistence = new PushNotificationPersistence(_settings))
        {
            Assert.True(persistence.PushNotificationsEnabled.Value);
            persistence.PushNotificationsEnabled.Value = false;
            persistence.SecondsUntilFreeSuperCashPushNotification.Value = 90.5;
        }

        // The switch is stored as an integer, 0 for off. The fallback of 1 makes a missing key
        // fail here instead of passing for off.
        Assert.Equal(0, _settings.GetInt(PushNotificationPersistence.PushNotificationsEnabledKey, 1));
        // The double is stored as a float. 90.5 is exact in both, so it reads back equal; a value
        // such as 0.1 would not.
        Assert.Equal(90.5f, _settings.GetFloat(PushNotificationPersistence.SecondsUntilFreeSuperCashPushNotificationKey));
        using var again = new PushNotificationPersistence(_settings);
        Assert.False(again.PushNotificationsEnabled.Value);
        Assert.Equal(90.5, again.SecondsUntilFreeSuperCashPushNotification.Value);
    }

    [Fact]
    public void The_factory_makes_each_kind_with_its_terms_and_refuses_the_event_kinds_and_unknown_values()
    {
        using var keys = Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();
        var factory = new PushNotificationsFactory(_clock);
        var daily = factory.CreatePushNotification(Kind.DailyReward, TimeSpan.FromHours(2));
        // The span counts from the clock, so two hours give 14:00 UTC. Comparing DateTimes ignores
        // their kind, so the scheduled time is converted to UTC first.
        Assert.Equal((Kind.DailyReward, Now.AddHours(2)), (daily.NotificationType, daily.ScheduleFor.ToUniversalTime()));
        Assert.Equal(LocalizationService.GetLocalizedTerm("PnContentDailyReward"), daily.Content);
        var local = Now.AddDays(2).ToLocalTime();
        Assert.Equal(local, factory.CreatePushNotification(Kind.PlayerInactive2d, local).ScheduleFor);
        Assert.Equal(14, PushNotificationsFactory.Terms.Count);
        // One defined event kind and one number outside the enum must both be refused, with the
        // argument named.
        foreach (var kind in new[] { Kind.EventFactoryLiveNow, (Kind)999 })
            Assert.Equal("pushNotificationType", Assert.Throws<ArgumentOutOfRangeException>(() => factory.CreatePushNotification(kind, Now)).ParamName);
    }

    [Fact]
    public void In_play_the_window_in_the_background_shows_what_falls_due_and_the_quit_hands_the_rest_to_the_helper_which_the_next_start_ends()
    {
        var launcher = new FakeLauncher();
        // The background has a clock of its own: game frames do not move it, only the test and the
        // background's waits do.
        var background = new MovableClock(Engine.Runtime.HeadlessHost.DeterministicStart.UtcDateTime);
        var folder = Path.Combine(_folder, "game");
        void Bindings(Engine.Injection.DiContainer c)
        {
            c.BindInstance(new DesktopNotificationPlatform(_bus, launcher));
            c.BindInstance(background.Background);
        }

        using (var game = GameSession.StartPastTheFloorTutorials(folder, Bindings))
        {
            var service = game.Project.Resolve<PushNotificationService>();
            var now = game.Host.Clock.GetUtcNow().UtcDateTime;
            // Both clocks are brought to the same moment, so that five minutes from the game's now
            // are also five minutes for the watch. The stop has to be set before the pause that
            // starts the watch.
            background.Set(now);
            service.Schedule(new ScheduledLocalNotification(Kind.RecipeUpgradeFinished, "Upgrade complete!", "Done.", now.AddMinutes(5)));
            background.StopAt(now.AddMinutes(10));
            game.Host.SimulatePause(true);
            Assert.Equal("Upgrade complete!", _bus.WaitForShown(1)[0].Title);
            game.Host.SimulatePause(false);
            Assert.Equal([FakeBus.FirstId], _bus.WaitForClosed(1));
            Assert.DoesNotContain(game.Project.Resolve<DesktopPushNotificationConnection>().Entries, e => e.Kind == Kind.RecipeUpgradeFinished);

            game.Host.RequestQuit();
            game.RunFrames(1);   // the next frame takes the posted quit (a wait by condition would stop at the quit)
            // The upgrade is already cleared, so the launch comes from other notifications the
            // game itself has waiting.
            Assert.True(DesktopNotificationHelper.Owns(new DataFolder(folder), Assert.Single(launcher.Launches).Token));
            Assert.Equal(Path.GetFullPath(folder), launcher.Launches[0].Folder);
        }

        using var again = GameSession.Start(folder, Bindings);
        // The new start removes the owner file, and without its token there a sleeping helper
        // ends.
        Assert.False(File.Exists(Path.Combine(folder, DesktopNotificationHelper.OwnerFileName)));
    }

    /// <summary>The desktop's notification service: it records what it is asked to show and close.</summary>
    private sealed class FakeBus : IDesktopNotificationBus
    {
        public const uint FirstId = 41;
        private readonly BlockingCollection<DesktopNotification> _shown = new();
        private readonly BlockingCollection<uint> _closed = new();
        /// <summary>
        /// One permit is released for each show and each close, so a single wait serves both
        /// collections.
        /// </summary>
        private readonly SemaphoreSlim _called = new(0);
        private uint _next = FirstId;

        /// <summary>
        /// Volatile because the test sets it while the watch may read it on another thread.
        /// </summary>
        public volatile bool Fail;

        public List<DesktopNotification> Shown => [.. _shown];

        public Task<uint> ShowAsync(DesktopNotification notification)
        {
            // The failure comes as a faulted task, not as a throw from the call. Nothing is
            // recorded and no wait is woken.
            if (Fail) return Task.FromException<uint>(new IOException("The name org.freedesktop.Notifications was not provided"));
            _shown.Add(notification);
            // Released only after the item is added, so a woken wait finds it in the collection.
            _called.Release();
            // Increment returns the raised value, so one is taken off: the first show gets 41, the
            // next 42, also when calls overlap.
            return Task.FromResult(Interlocked.Increment(ref _next) - 1);
        }

        public Task CloseAsync(uint id)
        {
            _closed.Add(id);
            _called.Release();
            return Task.CompletedTask;
        }

        public List<DesktopNotification> WaitForShown(int count) => WaitFor(_shown, count);

        public List<uint> WaitForClosed(int count) => WaitFor(_closed, count);

        // The watch runs on the thread pool: each call it makes wakes the wait, which is bound only so a fault fails
        // instead of hanging.
        private List<T> WaitFor<T>(BlockingCollection<T> items, int count)
        {
            var deadline = DateTime.UtcNow.AddSeconds(30);
            while (items.Count < count)
            {
                // The deadline holds for the whole wait. A wake may belong to the other
                // collection, so the count is checked again and only the remaining time is waited.
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !_called.Wait(left)) break;
            }
            Assert.True(items.Count >= count, $"waited for {count}, got {items.Count}");
            return [.. items];
        }
    }

    /// <summary>A notification service that takes calls and answers them only when the test says so.</summary>
    private sealed class HangingBus : IDesktopNotificationBus
    {
        /// <summary>
        /// Continuations run on the pool, so completing a source does not run the waiting code
        /// inside the caller that completed it.
        /// </summary>
        public TaskCompletionSource Asked { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public TaskCompletionSource<uint> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task<uint> ShowAsync(DesktopNotification notification)
        {
            // TrySetResult lets a second show pass without an exception; every show gets the same
            // pending answer.
            Asked.TrySetResult();
            return Answer.Task;
        }

        public Task CloseAsync(uint id) => Task.CompletedTask;
    }

    private sealed class FakeLauncher : INotificationHelperLauncher
    {
        public List<(string Folder, string Token)> Launches { get; } = [];

        public bool Launch(string dataDirectory, string token)
        {
            // The launch is only recorded, and true tells the caller that a helper has started.
            Launches.Add((dataDirectory, token));
            return true;
        }
    }

    /// <summary>
    /// A clock for the game and for the background: its waits move it at once, up to a stop, beyond which they wait
    /// until cancelled (the window stays away until the test brings it back).
    /// </summary>
    private sealed class MovableClock(DateTime utcNow) : ITimeService
    {
        /// <summary>
        /// Times are kept as ticks because Interlocked can read and change a long in one step while
        /// the test and the background share the clock.
        /// </summary>
        private long _ticks = utcNow.Ticks;
        private long _stopTicks = long.MaxValue;
        private long _firstWaitTicks = -1;

        public DateTime ClientUtcNow => new(Interlocked.Read(ref _ticks), DateTimeKind.Utc);
        public DateTime ClientLocalNow => ClientUtcNow.ToLocalTime();
        public DateTime LocalNow => ClientLocalNow;
        public TimeSpan FirstWait => TimeSpan.FromTicks(Interlocked.Read(ref _firstWaitTicks));

        /// <summary>Set when the background first waits on this clock.</summary>
        public ManualResetEventSlim FirstWaitMade { get; } = new();

        public BackgroundClock Background => new(() => ClientLocalNow, Delay);

        public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
        public void Set(DateTime utc) => Interlocked.Exchange(ref _ticks, utc.Ticks);
        public void StopAt(DateTime utc) => Interlocked.Exchange(ref _stopTicks, utc.Ticks);

        private Task Delay(TimeSpan wait, CancellationToken cancel)
        {
            // Only the first wait replaces the -1 and sets the event. The length is stored before
            // that, so a test woken by the event can read FirstWait.
            if (Interlocked.CompareExchange(ref _firstWaitTicks, wait.Ticks, -1) == -1) FirstWaitMade.Set();
            // A wait may end exactly at the stop but not past it: with the stop at 12:30, half a
            // minute from 12:29:30 passes and the next one stays until it is cancelled.
            if (Interlocked.Read(ref _ticks) + wait.Ticks > Interlocked.Read(ref _stopTicks)) return Task.Delay(Timeout.Infinite, cancel);
            Advance(wait);
            return Task.CompletedTask;
        }
    }

    private sealed class Lines : ILogger
    {
        /// <summary>
        /// A concurrent queue, because the background watch logs from the pool while the test
        /// reads.
        /// </summary>
        private readonly ConcurrentQueue<string> _entries = new();
        public List<string> Entries => [.. _entries];
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => _entries.Enqueue(message);
        public bool LogEnabled(LogLevel level) => true;
    }
}
