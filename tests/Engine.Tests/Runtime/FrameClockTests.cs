using Engine.Runtime;
using R3;

namespace Engine.Tests.Runtime;

public class FrameClockTests
{
    private static readonly DateTimeOffset Start = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Timers_fire_in_due_order_and_see_their_own_due_time_as_now()
    {
        var clock = new FrameClock(Start);
        var fired = new List<(string Name, TimeSpan Now)>();
        void Add(string name, double seconds) =>
            clock.CreateTimer(_ => fired.Add((name, clock.GetUtcNow() - Start)), null, TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);
        Add("c", 0.9);
        Add("a", 0.1);
        Add("b", 0.5);
        Add("b2", 0.5);

        clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(["a", "b", "b2", "c"], fired.Select(f => f.Name));
        Assert.Equal([0.1, 0.5, 0.5, 0.9], fired.Select(f => Math.Round(f.Now.TotalSeconds, 6)));
        Assert.Equal(TimeSpan.FromSeconds(1), clock.GetUtcNow() - Start);
    }

    [Fact]
    public void A_timer_started_in_a_callback_counts_from_the_due_time_and_fires_in_the_same_frame_when_due()
    {
        var clock = new FrameClock(Start);
        var fireTimes = new List<double>();
        void Chain() => clock.CreateTimer(_ =>
        {
            fireTimes.Add(clock.Elapsed.TotalSeconds);
            Chain();
        }, null, TimeSpan.FromSeconds(0.3), Timeout.InfiniteTimeSpan);
        Chain();

        clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal([0.3, 0.6, 0.9], fireTimes.Select(t => Math.Round(t, 6)));
        Assert.Equal(1, clock.PendingTimers);
    }

    [Fact]
    public void Periodic_disposed_and_changed_timers()
    {
        var clock = new FrameClock(Start);
        var periodic = 0;
        var disposed = 0;
        var changed = new List<double>();
        using var p = clock.CreateTimer(_ => periodic++, null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        var d = clock.CreateTimer(_ => disposed++, null, TimeSpan.FromSeconds(1), Timeout.InfiniteTimeSpan);
        var c = clock.CreateTimer(_ => changed.Add(clock.Elapsed.TotalSeconds), null, TimeSpan.FromSeconds(1), Timeout.InfiniteTimeSpan);
        d.Dispose();
        c.Change(TimeSpan.FromSeconds(2.5), Timeout.InfiniteTimeSpan);

        clock.Advance(TimeSpan.FromSeconds(3.5));

        Assert.Equal(3, periodic);
        Assert.Equal(0, disposed);
        Assert.Equal([2.5], changed);
        Assert.False(d.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan));
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.CreateTimer(_ => { }, null, TimeSpan.FromSeconds(-1), Timeout.InfiniteTimeSpan));
    }

    [Fact]
    public void A_throwing_callback_still_moves_the_clock_to_the_frame_time_and_later_timers_fire_next_advance()
    {
        var clock = new FrameClock(Start);
        var late = 0;
        clock.CreateTimer(_ => throw new InvalidOperationException("boom"), null, TimeSpan.FromSeconds(0.1), Timeout.InfiniteTimeSpan);
        clock.CreateTimer(_ => late++, null, TimeSpan.FromSeconds(0.2), Timeout.InfiniteTimeSpan);

        Assert.Throws<InvalidOperationException>(() => clock.Advance(TimeSpan.FromSeconds(1)));
        Assert.Equal(1.0, clock.Elapsed.TotalSeconds);
        clock.Advance(TimeSpan.Zero);
        Assert.Equal(1, late);
    }

    [Fact]
    public void SetUtcNow_moves_wall_time_but_not_pending_timers()
    {
        var clock = new FrameClock(Start);
        var fired = 0;
        clock.CreateTimer(_ => fired++, null, TimeSpan.FromSeconds(1), Timeout.InfiniteTimeSpan);
        clock.SetUtcNow(Start.AddHours(5));
        clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal(0, fired);
        Assert.Equal(Start.AddHours(5).AddSeconds(0.5), clock.GetUtcNow());
        clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_chain_of_04s_R3_timers_fires_150_times_in_60_headless_seconds()
    {
        using var host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        var count = 0;
        var dueTimes = new List<DateTimeOffset>();
        var subscription = new SerialDisposable();
        void Next() => subscription.Disposable = Observable.Timer(TimeSpan.FromSeconds(0.4)).Subscribe(_ =>
        {
            count++;
            dueTimes.Add(host.Clock.GetUtcNow());
            Next();
        });
        Next();

        host.RunFrames(1800);

        Assert.Equal(150, count);
        Assert.Equal(HeadlessHost.DeterministicStart.AddSeconds(60), dueTimes[^1]);
        subscription.Dispose();
    }
}
