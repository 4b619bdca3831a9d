using BenchmarkDotNet.Attributes;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// What one frame of the loop costs: an empty frame on the headless host, and advancing the frame clock by
/// one 1/30 s step while 10,000 timers are pending (none due, and a mix that keeps falling due and re-arming,
/// like production cycles and transporter walks).
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int Timers = 10_000;
    private static readonly TimeSpan Step = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 30);

    private HeadlessHost _host = null!;
    private FrameClock _idleClock = null!;
    private FrameClock _busyClock = null!;
    private readonly List<ITimer> _timers = new();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        _idleClock = new FrameClock(HeadlessHost.DeterministicStart);
        for (var i = 0; i < Timers; i++)
            _timers.Add(_idleClock.CreateTimer(_ => { }, null, TimeSpan.FromHours(1 + i), Timeout.InfiniteTimeSpan));

        _busyClock = new FrameClock(HeadlessHost.DeterministicStart);
        var random = new Random(7);
        for (var i = 0; i < Timers; i++)
        {
            // Periods between 0.5 s and 20 s: about 60 timers fall due and re-arm every frame.
            var period = TimeSpan.FromSeconds(0.5 + random.NextDouble() * 19.5);
            _timers.Add(_busyClock.CreateTimer(_ => { }, null, period, period));
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var t in _timers) t.Dispose();
        _host.Dispose();
    }

    [Benchmark(Description = "Empty headless frame")]
    public void EmptyFrame() => _host.Step();

    [Benchmark(Description = "Clock step, 10,000 pending timers, none due")]
    public void ClockStepIdleTimers() => _idleClock.Advance(Step);

    [Benchmark(Description = "Clock step, 10,000 periodic timers falling due")]
    public void ClockStepBusyTimers() => _busyClock.Advance(Step);
}
