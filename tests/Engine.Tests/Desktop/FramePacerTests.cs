using Engine.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>
/// The window's frame pacing on a fake clock (microseconds) whose sleeps last exactly what was asked: frames start on
/// the beat, a late frame is followed at once, a long stall starts a new beat instead of a burst of frames.
/// </summary>
public sealed class FramePacerTests
{
    private sealed class FakeClock
    {
        public long Now;
        public readonly List<long> Starts = new();
        public FramePacer Pacer(int fps) => new(() => Now, 1_000_000, t => Now += (long)t.TotalMicroseconds) { TargetFrameRate = fps };

        /// <summary>Runs frames taking the given microseconds each, noting when each starts.</summary>
        public void Run(FramePacer pacer, params long[] work)
        {
            foreach (var w in work)
            {
                Starts.Add(Now);
                Now += w;
                pacer.FrameDone();
            }
        }
    }

    [Fact]
    public void Frames_start_on_the_beat_and_keep_the_rate_on_average()
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(30);
        clock.Run(pacer, Enumerable.Repeat(10_000L, 91).ToArray());
        // Frame n starts at most a millisecond before n thirtieths of a second after the first frame's end.
        for (var n = 1; n < clock.Starts.Count; n++)
        {
            var beat = 10_000 + (n - 1) * 33_333L;
            Assert.InRange(clock.Starts[n], beat - 1_000, beat);
        }
    }

    [Fact]
    public void A_late_frame_is_followed_at_once_and_the_beat_holds()
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(30);
        clock.Run(pacer, 10_000, 10_000, 50_000, 10_000, 10_000, 10_000);
        // Frame 2 ends 16.7 ms after frame 3 was due: frame 3 starts then, frame 4 on its own beat again.
        Assert.Equal(clock.Starts[2] + 50_000, clock.Starts[3]);
        Assert.InRange(clock.Starts[4], 10_000 + 3 * 33_333 - 1_000, 10_000 + 3 * 33_333);
    }

    [Fact]
    public void A_stall_longer_than_a_period_starts_a_new_beat_without_a_burst()
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer(30);
        clock.Run(pacer, 10_000, 10_000, 500_000, 10_000, 10_000, 10_000);
        var stallEnd = clock.Starts[2] + 500_000;
        Assert.Equal(stallEnd, clock.Starts[3]);
        for (var n = 4; n < clock.Starts.Count; n++) Assert.InRange(clock.Starts[n] - clock.Starts[n - 1], 32_333, 33_334);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Without_a_target_rate_it_never_sleeps(int fps)
    {
        var clock = new FakeClock();
        clock.Run(clock.Pacer(fps), 1_000, 1_000, 1_000);
        Assert.Equal(new long[] { 0, 1_000, 2_000 }, clock.Starts);
    }
}
