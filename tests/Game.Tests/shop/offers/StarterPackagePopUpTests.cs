/*
 * Drives the starter package's time-triggered pop-up with a fake clock and counts how often its
 * panel opens. The Rig holds what controllers share: the timer, the trigger property, the stamp of
 * the last showing and the panel system. Setting Collected to true starts a wait of half a second,
 * after which the panel opens if the stamp is old enough. Both tests set Collected back to false
 * before triggering again.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Online;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>The starter-package pop-up on idle-cash collection: once a day, half a second after the trigger, never two at once.</summary>
public sealed class StarterPackagePopUpTests
{
    /// <summary>
    /// Counts the openings and ignores Close, so a test sees how often the controller asked and
    /// nothing else changes.
    /// </summary>
    private sealed class Panel : IVisibleController
    {
        public int Opened { get; private set; }
        public void Open() => Opened++;
        public void Close(CloseSource closeSource) { }
    }

    /// <summary>
    /// A tutorial that is already completed and expects no action, so it gives the controller no
    /// reason to hold back.
    /// </summary>
    private sealed class Finished : ITutorialModel
    {
        public ReadOnlyReactiveProperty<TutorialState> CurrentState { get; } = new ReactiveProperty<TutorialState>(TutorialState.AfterTutorial);
        public ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(true);
    }

    private sealed class Rig
    {
        public readonly FakeTimeProvider Clock = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));
        public readonly FakeFrameProvider Frames = new();
        public readonly PanelSystemModel PanelSystem = new();
        /// <summary>
        /// One timer for all controllers of a rig; this sharing is what lets one waiting pop-up
        /// keep out a second.
        /// </summary>
        public readonly StarterPackagePopUpTimer Timer = new();
        public readonly ReactiveProperty<bool> Collected = new(false);
        public readonly Panel Panel = new();
        /// <summary>
        /// Zero ticks is DateTime.MinValue, so the first trigger finds the last showing more than a
        /// day ago.
        /// </summary>
        public readonly TimedSavegame Shown = new(new() { ExpirationTimeInTicks = 0 });
        public readonly Finished Tutorial = new();

        /// <summary>
        /// Each call makes a new controller over the same shared state, like a new scene in the
        /// same game. Passing another panel gives that controller a counter of its own.
        /// </summary>
        public StarterPackageTimeTriggeredPopupController Controller(Panel? panel = null) => new(new FakeConnectivity(), panel ?? Panel,
            new OwnershipModel(new OwnershipSavegame(new())), Tutorial, PanelSystem, new ReactiveProperty<bool>(false), Factory.D1_F0_IronOreFactory,
            new PanelQueueController(PanelSystem, Frames), Timer, Clock, Collected, new StarterPackageTimeTriggeredPopupModel(Shown));
    }

    [Fact]
    public void Collecting_idle_cash_shows_the_package_half_a_second_later_and_again_only_a_day_after()
    {
        var rig = new Rig();
        using var controller = rig.Controller();
        rig.Collected.Value = true;
        rig.Clock.Advance(TimeSpan.FromMilliseconds(499));
        Assert.Equal(0, rig.Panel.Opened);
        // Completes 500 milliseconds; the check at 499 has shown that the panel does not open
        // sooner.
        rig.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal(1, rig.Panel.Opened);
        // The stamp equals the time of the trigger, although the clock is half a second further
        // on.
        Assert.Equal(new DateTime(2026, 3, 2, 10, 0, 0), rig.Shown.ExpirationTime.Value);

        // A reactive property reports only changes, so without this reset the next true would go
        // unnoticed.
        rig.Collected.Value = false;
        // 23.9 hours is 23 h 54 min, just inside the day since the showing.
        rig.Clock.Advance(TimeSpan.FromHours(23.9));
        rig.Collected.Value = true;
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, rig.Panel.Opened);

        rig.Collected.Value = false;
        // Twelve more minutes bring the total to about 24 h 6 min, past the day.
        rig.Clock.Advance(TimeSpan.FromHours(0.2));
        rig.Collected.Value = true;
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(2, rig.Panel.Opened);
    }

    [Fact]
    public void A_pop_up_whose_scene_goes_during_the_wait_releases_the_shared_wait_for_the_next_one()
    {
        var rig = new Rig();
        var first = rig.Controller();
        rig.Collected.Value = true;
        Assert.True(rig.Timer.IsTimerRunning);

        // A second trigger while the first waits queues nothing.
        var other = new Panel();
        // Built while the first controller's wait is running. One second is enough for either wait
        // to finish, so the zero count means that the second never got one.
        using (var second = rig.Controller(other))
        {
            rig.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(0, other.Opened);
        }
        Assert.Equal(1, rig.Panel.Opened);

        // The next scene's pop-up, after one that went during its wait: the shared wait is over, so it shows.
        rig.Shown.ExpirationTime.Value = DateTime.MinValue;
        rig.Collected.Value = false;
        // Disposed before the next trigger, otherwise this controller would react to it as well.
        first.Dispose();
        var waiting = rig.Controller();
        rig.Collected.Value = true;
        Assert.True(rig.Timer.IsTimerRunning);
        // The clock has not moved since the trigger, so the timer can only stop because of this
        // Dispose.
        waiting.Dispose();
        Assert.False(rig.Timer.IsTimerRunning);

        // Clears the daily stamp so that the once-a-day rule cannot decide the last check; the
        // released timer does.
        rig.Shown.ExpirationTime.Value = DateTime.MinValue;
        rig.Collected.Value = false;
        var next = new Panel();
        using var third = rig.Controller(next);
        rig.Collected.Value = true;
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, next.Opened);
    }
}
