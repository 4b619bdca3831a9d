/*
 * Runs a duration and a frame batch on a HeadlessHost. The time service and the controller both
 * use the host's clock, and OncePerFrame uses its frame runner, so RunFor and Step drive
 * everything without real waiting.
 */
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using Engine.Runtime;
using R3;

namespace Game.Tests.Core.Timing;

public class HeadlessTimingTests
{
    private sealed class Three : IDurationData
    {
        public double GetDurationInSeconds(int dataIdentifier) => 3;
    }

    [Fact]
    public void Durations_and_frame_batches_run_on_the_hosts_clock_and_frames()
    {
        using var host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        var time = new TimeService(host.Clock);
        Assert.Equal(HeadlessHost.DeterministicStart.UtcDateTime, time.ClientUtcNow);

        var model = new DurationModel(new ReactiveProperty<DateTime>(default), new ReactiveProperty<double>(0), 1, new Three(), time);
        using var controller = new DurationController(model, time, host.Clock);
        controller.StartNow();
        host.RunFor(2);
        // 3 seconds less the 2 that ran leaves 1. Two more seconds pass the end, so the last
        // reading may be slightly negative.
        Assert.Equal(1, model.RemainingSeconds.CurrentValue, 6);
        host.RunFor(2);
        Assert.False(model.IsActive.CurrentValue);
        Assert.InRange(model.RemainingSeconds.CurrentValue, -1, 0);

        var subject = new Subject<int>();
        var seen = new List<int>();
        using var _ = subject.OncePerFrame(host.FrameRunner).Subscribe(seen.Add);
        // Both values arrive within one frame, so only the later one is passed on; the second Step
        // has nothing new and adds nothing.
        subject.OnNext(1);
        subject.OnNext(2);
        host.Step();
        host.Step();
        Assert.Equal([2], seen);
    }
}
