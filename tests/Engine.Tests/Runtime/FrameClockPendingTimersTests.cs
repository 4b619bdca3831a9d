using Engine.Runtime;

namespace Engine.Tests.Runtime;

/// <summary>The clock's count of pending timers, which leak checks compare before and after a scene's life.</summary>
public sealed class FrameClockPendingTimersTests
{
    [Fact]
    public void A_periodic_timer_stays_counted_once_while_it_fires_and_is_uncounted_once_when_disposed()
    {
        var clock = new FrameClock(DateTimeOffset.UnixEpoch);
        var oneShot = clock.CreateTimer(_ => { }, null, TimeSpan.FromSeconds(1), Timeout.InfiniteTimeSpan);
        var periodic = clock.CreateTimer(_ => { }, null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        Assert.Equal(2, clock.PendingTimers);

        clock.Advance(TimeSpan.FromSeconds(3.5));
        Assert.Equal(1, clock.PendingTimers);

        periodic.Dispose();
        oneShot.Dispose();
        Assert.Equal(0, clock.PendingTimers);
    }
}
