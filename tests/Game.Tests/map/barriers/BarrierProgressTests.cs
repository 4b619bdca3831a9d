/*
 * Drives the parts that watch the barriers from outside: the progress controller that schedules
 * and cancels the notification, the accumulation controller that feeds the map's summary, and the
 * first-barrier tutorial. A BarrierRig supplies the barriers, cash and a clock the tests move by
 * hand, so timers end without waiting. The controllers react to changes in the rig's models, so
 * each must exist before the step it is meant to observe. In-memory doubles record the
 * notifications and log lines for the assertions.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Savegame;

namespace Game.Tests.Map.Barriers;

/// <summary>What follows the barriers from outside their panel: the finished-timer notification, the map's summary and the first-barrier tutorial.</summary>
public sealed class BarrierProgressTests : IDisposable
{
    /// <summary>
    /// Installed before the test body and removed by Dispose, so the replaced localization does not
    /// leak into other tests.
    /// </summary>
    private readonly IDisposable _keys = Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();

    public void Dispose() => _keys.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Starting_schedules_the_notification_for_the_timer_end_unless_no_ads_is_owned(bool noAdsOwned, bool scheduled)
    {
        using var rig = new BarrierRig(cash: 1e9);
        var notifications = new RecordingNotifications();
        using var noAds = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = noAdsOwned }));
        using var progress = Progress(rig, notifications, noAds);
        rig.BuyWorkstation(5);
        rig.Barriers[0].Controller.StartUnlockingCommand.Execute();

        if (!scheduled)
        {
            Assert.Empty(notifications.Scheduled);
            return;
        }
        var entry = Assert.Single(notifications.Scheduled);
        Assert.Equal(PushNotificationType.BarrierUnlockFinished, entry.Type);
        // The times can match exactly because the scheduler is given the rig's time and does not
        // read the system clock.
        Assert.Equal(rig.Barriers[0].Duration.EndTime.CurrentValue, entry.SendAtUtc);
    }

    [Fact]
    public void An_event_factory_whose_event_is_over_before_the_timer_gets_no_notification()
    {
        using var rig = new BarrierRig(Factory.DE1_F0_FoodEventFactory);
        var notifications = new RecordingNotifications();
        var log = new Lines();
        // The scheduler is called directly with an empty list of events, so no event of this
        // factory outlasts the five minutes. It then schedules nothing and writes one log line,
        // which tells this outcome apart from a call that did nothing.
        new BarrierUnlockNotificationScheduler(notifications, rig.Time, new AllEventsSavegame(new AllEventsSavegameData { AllEvents = new() }), log)
            .ScheduleBarrierUnlockFinishedNotification(Factory.DE1_F0_FoodEventFactory, TimeSpan.FromMinutes(5));
        Assert.Empty(notifications.Scheduled);
        Assert.Equal([BarrierUnlockNotificationScheduler.EventEndsFirstMessage], log.All);
    }

    [Fact]
    public void Skipping_the_timer_cancels_the_notification_and_a_timer_loaded_running_schedules_none()
    {
        using var rig = new BarrierRig(cash: 1e9);
        var notifications = new RecordingNotifications();
        using (Progress(rig, notifications, null))
        {
            rig.BuyWorkstation(5);
            rig.Barriers[0].Controller.StartUnlockingCommand.Execute();
            // The skip is paid in super cash, so the balance is set well above its price before
            // ConfirmAction.
            rig.SuperCash.SetAmount(1e6);
            rig.Barriers[0].Controller.ConfirmAction();
            Assert.Empty(notifications.Scheduled);
            // An empty list alone would also pass if nothing had ever been scheduled; the count
            // shows that a cancel was really sent.
            Assert.Equal(1, notifications.Cancels);
        }

        var start = rig.Clock.GetUtcNow().UtcDateTime;
        // A saved start time is what makes a barrier load as already running. It comes from a
        // rig's clock, so the new rig sees a timer that has just begun.
        using var loaded = new BarrierRig(saved: b => b[0].UnlockDurationSavegameData!.StartAtTicks = start.Ticks);
        var later = new RecordingNotifications();
        using var _ = Progress(loaded, later, null);
        // Without this check the empty list below would prove little, since a barrier that is not
        // running has nothing to schedule.
        Assert.Equal(BarrierState.Unlocking, loaded.State(1));
        Assert.Empty(later.Scheduled);
    }

    [Fact]
    public void The_map_summary_follows_the_next_barrier_timer_and_ends_at_barrier_six()
    {
        using var rig = new BarrierRig(cash: 1e9);
        var summary = new BarrierUnlockAccumulationModel();
        // The durations are keyed by barrier id, so the controller can change to another timer
        // when the next barrier changes.
        using var controller = new BarrierUnlockAccumulationController(summary, rig.All, rig.Barriers.ToDictionary(b => b.Model.BarrierId, b => b.Duration), rig.Flags);
        Assert.Equal(1, summary.NextBarrierId.CurrentValue);
        Assert.False(summary.IsUnlocking.CurrentValue);

        rig.BuyWorkstation(5);
        rig.Barriers[0].Controller.StartUnlockingCommand.Execute();
        rig.Pass(TimeSpan.FromSeconds(10));
        Assert.True(summary.IsUnlocking.CurrentValue);
        Assert.Equal(rig.Barriers[0].Duration.RemainingSeconds.CurrentValue, summary.RemainingSeconds.CurrentValue);

        // The full duration is added to the ten seconds already passed, so the clock stands beyond
        // the timer's end.
        rig.Pass(TimeSpan.FromSeconds(rig.Barriers[0].Duration.DurationSeconds.CurrentValue));
        Assert.False(summary.IsUnlocking.CurrentValue);
        // Completed means that the timer has run out; the barrier's purchase flag is not set until
        // the loop below.
        Assert.True(summary.IsCompleted.CurrentValue);

        foreach (var flag in rig.Flags.Values) flag.SetIsPurchased(true);
        // With all the barriers purchased there is no next one, and the id stays at 6 instead of
        // moving on to 7.
        Assert.Equal(6, summary.NextBarrierId.CurrentValue);
        Assert.False(summary.IsUnlocking.CurrentValue);
    }

    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, TutorialState.TutorialRunning)]
    [InlineData(Factory.D1_F1_CopperFactory, TutorialState.AfterTutorial)]
    public void The_first_barrier_tutorial_runs_only_in_the_first_factory(Factory factory, TutorialState state)
    {
        using var rig = new BarrierRig(factory);
        var (tutorial, system, disposer) = Tutorial(rig, factory);
        using var _ = disposer;
        Assert.Equal(state, tutorial.CurrentState.CurrentValue);
        // The running tutorial does not ask for a tap yet either, because the rig's starting cash
        // does not cover the cost.
        Assert.False(tutorial.IsUserActionExpected.CurrentValue);
    }

    [Fact]
    public void The_first_barrier_tutorial_asks_while_the_cash_covers_the_cost_and_no_other_arrow_shows_and_ends_with_the_unlock()
    {
        using var rig = new BarrierRig();
        var (tutorial, system, disposer) = Tutorial(rig, Factory.D1_F0_IronOreFactory);
        // Using declarations are disposed in reverse order, so the tutorial lets go of the barrier
        // and cash models before the rig is disposed.
        using var _ = disposer;
        var cost = rig.Barriers[0].Model.Cost.CurrentValue;
        Assert.False(tutorial.IsUserActionExpected.CurrentValue);
        // Cash exactly equal to the cost is enough, so the comparison must include equality.
        rig.Cash.SetAmount(cost);
        Assert.True(tutorial.IsUserActionExpected.CurrentValue);

        var other = new TutorialModel(new TutorialSavegame(new TutorialSavegameData()), Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true,
            EventFactoryTutorialBehaviour.NoOverrides);
        // The tutorial learns of other arrows through the shared system, so the second model must
        // be registered before its arrow can hold the first one back.
        system.RegisterTutorialModel(other);
        other.SetIsArrowOnScreen(true);
        Assert.False(tutorial.IsUserActionExpected.CurrentValue);
        other.SetIsArrowOnScreen(false);
        Assert.True(tutorial.IsUserActionExpected.CurrentValue);

        // The barrier has to reach the state in which it can be finished first; it is the finish
        // that ends the tutorial, not the start of the timer.
        BarrierTests.ReachCanUnlock(rig).FinishUnlockCommand.Execute();
        Assert.Equal(TutorialState.AfterTutorial, tutorial.CurrentState.CurrentValue);
    }

    /// <summary>
    /// The controller is built for a regular factory whichever factory the rig has. The empty event
    /// list does not stop its notifications, because an event's end matters to event factories
    /// alone.
    /// </summary>
    private static BarriersProgressController Progress(BarrierRig rig, RecordingNotifications notifications, IOwnershipModel? noAds) =>
        new(Factory.D1_F0_IronOreFactory, new BarrierUnlockNotificationScheduler(notifications, rig.Time, new AllEventsSavegame(new AllEventsSavegameData { AllEvents = new() }), new Lines()), rig.Barriers.Select(b => b.Model).ToList(),
            rig.Barriers.Select(b => b.Controller).ToList(), noAds, rig.Time);

    private static (TutorialModel, TutorialSystemStateController, IDisposable) Tutorial(BarrierRig rig, Factory factory)
    {
        var system = new TutorialSystemStateController(new TutorialSystemStateModel());
        var model = new TutorialModel(new TutorialSavegame(new TutorialSavegameData()), factory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted);
        system.RegisterTutorialModel(model);
        var controller = new UnlockFirstBarrierTutorialController(factory, system, rig.Barriers[0].Model, model, rig.Cash, new SavegameKit.FakeEventBus());
        // The controller is disposed first, so it no longer listens when its model and the system
        // are disposed after it.
        return (model, system, R3.Disposable.Combine(controller, model, system));
    }

    private sealed class RecordingNotifications : ILocalNotificationService
    {
        private readonly List<ScheduledLocalNotification> _scheduled = new();
        public int Cancels { get; private set; }
        public IReadOnlyList<ScheduledLocalNotification> Scheduled => _scheduled;

        public bool Schedule(ScheduledLocalNotification notification)
        {
            // A new entry replaces the one of the same type, so there is at most one per type and
            // a rescheduled timer does not show up twice.
            _scheduled.RemoveAll(n => n.Type == notification.Type);
            _scheduled.Add(notification);
            return true;
        }

        public void Cancel(PushNotificationType type)
        {
            // Calls are counted even when there is nothing to remove, so a needless cancel would
            // show in the count.
            Cancels++;
            _scheduled.RemoveAll(n => n.Type == type);
        }
    }

    /// <summary>
    /// Keeps the message text of any level and drops the level, exception and stack trace, so a
    /// test can compare the whole log as a list of strings.
    /// </summary>
    private sealed class Lines : ILogger
    {
        public List<string> All { get; } = new();
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => All.Add(message);
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }
}
