/*
 * Checks countdowns, expiry times and timestamps against a FakeTimeProvider, so time moves only
 * when a test advances it. Controllers change reactive properties such as start, reduction or
 * expiration, and models work out remaining time, activity and progress from these and the clock.
 * A model, its controller and its TimeService must therefore share one clock. The last class
 * builds the same pair through DurationFactory and checks the save data and the disposal on a
 * scene event.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Core.Timing;

public class TimingTests
{
    private static readonly DateTimeOffset Start = new(2030, 5, 10, 8, 0, 0, TimeSpan.Zero);

    private sealed class FixedDuration(double seconds) : IDurationData
    {
        public double GetDurationInSeconds(int dataIdentifier) => seconds * (dataIdentifier == 2 ? 2 : 1);
    }

    private sealed class FixedTimed(double max, double step) : ITimedData
    {
        public double MaxDuration(int dataIdentifier) => max;
        public double TimePerExtension(int dataIdentifier) => step;
    }

    /// <summary>
    /// A duration with its model, controller and clock. StartAt and Reduce are the stored state and
    /// stay reachable, so a test can build a second model on them as a reload would.
    /// </summary>
    private sealed class Rig
    {
        public readonly FakeTimeProvider Clock = new(Start);
        public readonly TimeService Time;
        public readonly ReactiveProperty<DateTime> StartAt = new(default);
        public readonly ReactiveProperty<double> Reduce = new(0);
        public readonly DurationModel Model;
        public readonly DurationController Controller;

        public Rig(double seconds = 100)
        {
            Time = new TimeService(Clock);
            Model = new DurationModel(StartAt, Reduce, 1, new FixedDuration(seconds), Time);
            Controller = new DurationController(Model, Time, Clock);
        }

        /// <summary>
        /// Advances in single seconds, so timers on the clock get to run after each one instead of
        /// after one large jump.
        /// </summary>
        public void Tick(int seconds = 1)
        {
            for (var i = 0; i < seconds; i++) Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void Never_started_duration_is_inactive_with_zero_remaining()
    {
        var rig = new Rig();
        Assert.False(rig.Model.IsActive.CurrentValue);
        Assert.Equal(0, rig.Model.RemainingSeconds.CurrentValue);
        // The end is still computed from the default start, which puts it 100 seconds into year 1.
        // Remaining time must be 0 all the same, not a huge negative number.
        Assert.Equal(default(DateTime).AddSeconds(100), rig.Model.EndTime.CurrentValue);
    }

    [Fact]
    public void Running_duration_ticks_and_ends_between_minus_one_and_zero()
    {
        var rig = new Rig(3);
        rig.Controller.StartNow();
        Assert.True(rig.Model.IsActive.CurrentValue);
        rig.Tick();
        Assert.Equal(2, rig.Model.RemainingSeconds.CurrentValue);
        // The half second moves the clock off whole seconds. It ends 3.5 seconds after a start of
        // length 3, so the last reading can go down to -0.5; hence a range instead of an exact
        // value.
        rig.Clock.Advance(TimeSpan.FromSeconds(0.5));
        rig.Tick(2);
        Assert.InRange(rig.Model.RemainingSeconds.CurrentValue, -1, 0);
        Assert.False(rig.Model.IsActive.CurrentValue);
        var after = rig.Model.RemainingSeconds.CurrentValue;
        // Once the duration has ended, further ticks must leave the last reading as it is.
        rig.Tick(3);
        Assert.Equal(after, rig.Model.RemainingSeconds.CurrentValue);
    }

    [Fact]
    public void Additive_factor_shortens_the_maximum()
    {
        var rig = new Rig(100);
        rig.Model.SetSkillBoostFactor(1.25);
        // The part of the factor above 1 is taken off the length: 100 - 0.25 * 100 = 75. Dividing
        // by 1.25 would give 80.
        Assert.Equal(75, rig.Model.GetMaxDuration(), 9);
        rig.Controller.StartNow();
        Assert.Equal(75, rig.Model.RemainingSeconds.CurrentValue, 9);
    }

    [Fact]
    public void Large_additive_factor_gives_zero_length_and_full_progress()
    {
        var rig = new Rig(100);
        rig.Model.SetSkillBoostFactor(2.5);
        rig.Controller.StartNow();
        // By the same sum 2.5 would give 100 - 150 = -50, so the length is held at 0. Progress
        // must then be 1 and not the result of dividing by zero.
        Assert.Equal(0, rig.Model.DurationSeconds.CurrentValue);
        Assert.False(rig.Model.IsActive.CurrentValue);
        Assert.Equal(1f, rig.Model.GetRelativeProgress());
    }

    [Fact]
    public void Progress_is_clamped_after_skip_and_extension()
    {
        var rig = new Rig(100);
        rig.Controller.StartNow();
        rig.Tick(25);
        Assert.Equal(0.25f, rig.Model.GetRelativeProgress(), 5);
        // With 75 seconds left, the extension takes the remaining time far above the length of
        // 100. The raw progress would be negative, so 0 is expected.
        rig.Controller.ExtendTimeBySeconds(1000);
        Assert.Equal(0f, rig.Model.GetRelativeProgress());
        rig.Controller.SkipToEnd();
        Assert.False(rig.Model.IsActive.CurrentValue);
        Assert.InRange(rig.Model.GetRelativeProgress(), 0f, 1f);
    }

    [Fact]
    public void Skip_and_set_end_and_start_in()
    {
        var rig = new Rig(100);
        rig.Controller.StartNow();
        rig.Tick(10);
        rig.Controller.SetEndInSeconds(5);
        Assert.Equal(5, rig.Model.RemainingSeconds.CurrentValue, 9);
        rig.Controller.SkipToEnd();
        Assert.Equal(0, rig.Model.RemainingSeconds.CurrentValue, 9);
        Assert.False(rig.Model.IsActive.CurrentValue);

        var later = new Rig(100);
        later.Controller.StartIn(60);
        // The wait of 60 and the full length of 100 add up to 160. The reduction stays 0, so the
        // delay is not stored as a negative reduction.
        Assert.Equal(160, later.Model.RemainingSeconds.CurrentValue, 9);
        Assert.Equal(0, later.Reduce.Value);
    }

    [Fact]
    public void Restart_recomputes_from_stored_start_and_reduction()
    {
        var rig = new Rig(100);
        rig.Controller.StartNow();
        rig.Controller.ReduceTimeBySeconds(30);
        rig.Tick(10);
        // Built on the same stored properties, without any call to start it. It must arrive at 100
        // - 30 - 10 = 60 and be active from the beginning.
        var reloaded = new DurationModel(rig.StartAt, rig.Reduce, 1, new FixedDuration(100), rig.Time);
        Assert.Equal(60, reloaded.RemainingSeconds.CurrentValue, 9);
        Assert.True(reloaded.IsActive.CurrentValue);
    }

    [Fact]
    public void In_memory_duration_publishes_every_tick_and_skips_to_end()
    {
        var clock = new FakeTimeProvider(Start);
        var time = new TimeService(clock);
        var model = new InMemoryDurationModel(3, time);
        var controller = new InMemoryDurationController(model, time, clock);
        var seen = new List<double>();
        model.RemainingSeconds.Subscribe(seen.Add);
        controller.Start();
        model.UpdateRemainingSeconds();
        // 0 is the current value handed over on subscribing, the first 3 comes from Start and the
        // second from the update. The clock has not moved between them, so equal values must be
        // published too.
        Assert.Equal([0, 3, 3], seen);
        controller.SkipToEnd();
        Assert.False(model.IsActive.CurrentValue);
        Assert.Equal(1f, model.GetRelativeProgress());
    }

    [Fact]
    public void Extend_time_adds_at_most_one_step_up_to_the_maximum()
    {
        var clock = new FakeTimeProvider(Start);
        var time = new TimeService(clock);
        var now = Start.UtcDateTime;
        var expiration = new ReactiveProperty<DateTime>(now.AddSeconds(3000));
        var model = new TimedModel(expiration, new FixedTimed(3600, 1800), time);
        using var controller = new TimedController(model, time, clock);
        // Until a data identifier is set, the maximum reads 1 instead of the 3600 that the data
        // would give.
        Assert.Equal(1, model.MaxDuration.CurrentValue);
        model.UpdateDataIdentifier(1);
        Assert.Equal(3600, model.MaxDuration.CurrentValue);
        // 3000 seconds are left and a step is 1800. The sum of 4800 is over the maximum, so the
        // expiry stops at 3600 from now; the next call finds it full and changes nothing.
        controller.ExtendTime();
        Assert.Equal(now.AddSeconds(3600), expiration.Value);
        controller.ExtendTime();
        Assert.Equal(now.AddSeconds(3600), expiration.Value);
        Assert.Equal(3600, model.TimeRemainingInSeconds.CurrentValue);

        controller.SetExpired();
        Assert.False(model.IsActive.CurrentValue);
        // From the expired state one whole step counts from the current time, which gives 1800 and
        // makes the value active again.
        controller.ExtendTime();
        Assert.Equal(now.AddSeconds(1800), expiration.Value);
        Assert.True(model.IsActive.CurrentValue);
    }

    [Fact]
    public void Timed_value_ticks_while_expired_and_goes_negative()
    {
        var clock = new FakeTimeProvider(Start);
        var time = new TimeService(clock);
        var expiration = new ReactiveProperty<DateTime>(Start.UtcDateTime.AddSeconds(1));
        var model = new TimedModel(expiration, new FixedTimed(10, 5), time);
        using var controller = new TimedController(model, time, clock);
        Assert.True(model.IsActive.CurrentValue);
        clock.Advance(TimeSpan.FromSeconds(3));
        // The expiry was at 1 second and the clock is at 3, so the reading is -2. Unlike a
        // duration, this countdown goes on after its end.
        Assert.Equal(-2, model.TimeRemainingInSeconds.CurrentValue);
        Assert.False(model.IsActive.CurrentValue);
        // The change is relative to the stored expiry, not to the clock: 1 - 10 = -9, where
        // counting from now would give -7.
        model.UpdateExpirationTime(-10);
        Assert.Equal(Start.UtcDateTime.AddSeconds(-9), expiration.Value);
    }

    /// <summary>
    /// At 23:59 local time midnight is a minute away; at exactly 00:00 it is the following one, a
    /// whole day later, and not the current moment.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 11)]
    [InlineData(0, 0, 11)]
    public void Local_midnight_is_the_next_one(int hour, int minute, int expectedDay)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("minus5", TimeSpan.FromHours(-5), "minus5", "minus5");
        // In UTC, 23:59 at offset -5 is already 04:59 on the 11th. Taking the next midnight from
        // the UTC date would give the 12th, so the case shows that the local zone is used.
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 5, 10, hour, minute, 0, TimeSpan.FromHours(-5)).ToUniversalTime());
        clock.SetLocalTimeZone(zone);
        var stored = new ReactiveProperty<DateTime>(default);
        var controller = new TimestampController(new TimeService(clock), new TimestampModel(stored, t => stored.Value = t));
        controller.SetTimestampToLocalMidnight();
        // Midnight is stored as local wall time without the offset, whereas the current time
        // checked below is stored in UTC.
        Assert.Equal(new DateTime(2030, 5, expectedDay, 0, 0, 0), stored.Value);
        controller.SetTimestampToCurrentTime();
        Assert.Equal(clock.GetUtcNow().UtcDateTime, stored.Value);
    }
}

public class PersistedTimingFactoryTests
{
    private sealed class Hundred : IDurationData
    {
        public double GetDurationInSeconds(int dataIdentifier) => 100;
    }

    [Fact]
    public void Factory_builds_a_duration_that_writes_its_start_into_the_save_data()
    {
        // The disposal service and the factory get the same bus as the test, so the event
        // published at the end can reach them.
        var bus = new ReactiveEventBus();
        using var disposal = new SceneDisposalService(bus);
        var root = new Engine.SceneObject("root").AddComponent<SceneRoot>();
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var factory = new DurationFactory(disposal, Scenes.Game, bus, root, new TimeService(clock), clock);
        var data = new DurationSavegameData();
        // The wrapper sits on the plain data object, so what the controller changes can be read
        // from data directly: the start as UTC ticks and the reduction as 10 seconds, leaving 90.
        var bundle = factory.CreateDurationMcBundle(new DurationSavegame(data), 1, new Hundred());
        bundle.Controller.StartNow();
        bundle.Controller.ReduceTimeBySeconds(10);
        Assert.Equal(clock.GetUtcNow().UtcTicks, data.StartAtTicks);
        Assert.Equal(10, data.ReduceBySeconds);
        Assert.Equal(90, bundle.Model.RemainingSeconds.CurrentValue, 9);
        // Publishing this event is enough to dispose both model and controller; the test never
        // disposes them itself.
        bus.Publish(new DisposeGameSceneEvent());
        Assert.True(bundle.Model.IsDisposed);
        Assert.True(bundle.Controller.IsDisposed);
    }
}
