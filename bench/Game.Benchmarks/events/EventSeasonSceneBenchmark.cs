using System.Diagnostics;
using _Scripts.Entities.Events.Seasons.Scene;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;

namespace Brightworks.Benchmarks;

/// <summary>
/// The real game on the headless host inside a running season (season 78, 18 December 2025) with 3,500 season points,
/// collecting garbage as the game's own program does (not concurrently).
/// <para><b>The target, as read here</b>: the season scene's <i>build</i> — the initializer's steps that make the scene's
/// content, the track's 60 objective items and 29 segments among them — within 2× of the <i>floor</i>, the same item and
/// segment templates instantiated alone in the same run; and no frame of the way in (every frame from the tap until the
/// track stands) over 33 ms. The whole transfer (the scene's context and installers, the build and the frames until
/// the track stands) is printed beside them for reference.</para>
/// <para>The set-up prints these figures, medians of nine visits after a first one; the first visit of this process is
/// printed apart for reference (it makes the track's views, which later visits take back from the run's cache, and
/// runs the scene's code for the first time). The first visit of a run is measured properly, over processes of its
/// own and with the release program's ahead-of-time code, by <see cref="SeasonFirstVisitBenchmark"/>. Before the visits
/// the garbage of the set-up is collected once. BenchmarkDotNet's table measures the whole transfer against the floor
/// (its Ratio column is not the target's).</para>
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 9, invocationCount: 1)]
[GcConcurrent(false)]
public class EventSeasonSceneBenchmark
{
    private const int Runs = 9;
    private const double TargetRatio = 2.0;
    private const double FrameBudgetMs = 33;

    private SeasonSceneSession _session = null!;

    [GlobalSetup]
    public void Setup()
    {
        _session = new SeasonSceneSession();
        _session.Host.RunFrames(30);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        PrintRatio();
    }

    [GlobalCleanup]
    public void Cleanup() => _session.Dispose();

    [Benchmark(Baseline = true, Description = "Floor: 60 objective items and 29 segments instantiated alone")]
    public void TemplatesAlone() => InstantiateTemplates();

    [IterationCleanup(Target = nameof(SeasonScene))]
    public void LeaveScene() => Back();

    [Benchmark(Description = "Whole transfer into the season scene until its 30-objective track stands (reference)")]
    public void SeasonScene() => LoadScene();

    private void PrintRatio()
    {
        var build = new List<double>();
        var transfer = new List<double>();
        var alone = new List<double>();
        var watch = new Stopwatch();

        _session.LongestFrameMs = 0;
        watch.Restart();
        LoadScene();
        var firstTransfer = watch.Elapsed.TotalMilliseconds;
        var firstBuild = BuildMilliseconds();
        var firstFrame = _session.LongestFrameMs;
        Back();
        InstantiateTemplates();

        var frames = new List<double>();
        var collections = GC.CollectionCount(0);
        for (var run = 0; run < Runs; run++)
        {
            _session.LongestFrameMs = 0;
            watch.Restart();
            LoadScene();
            transfer.Add(watch.Elapsed.TotalMilliseconds);
            build.Add(BuildMilliseconds());
            frames.Add(_session.LongestFrameMs);
            Back();
            watch.Restart();
            InstantiateTemplates();
            alone.Add(watch.Elapsed.TotalMilliseconds);
        }
        LoadScene();
        var steps = _session.Initializer.StepMilliseconds;
        Console.WriteLine("// One more build, its slowest steps: " + string.Join(", ", steps.OrderByDescending(p => p.Value).Take(3).Select(p => $"{p.Key} {p.Value:0.00} ms")) + ".");
        Back();

        var floor = Median(alone);
        Console.WriteLine($"// First visit of this process (makes the track's views; --season-first-visit measures it properly): build {firstBuild:0.0} ms, whole transfer {firstTransfer:0.0} ms, " +
                          $"longest frame {firstFrame:0.0} ms.");
        Console.WriteLine($"// Season scene build {Median(build):0.00} ms against the floor of the templates alone {floor:0.00} ms (medians of {Runs}): " +
                          $"ratio {Median(build) / floor:0.00} (target at most {TargetRatio:0.0}); longest frame of the way in {frames.Max():0.0} ms (budget {FrameBudgetMs:0}; " +
                          $"each visit's: {string.Join(" ", frames.Select(f => f.ToString("0.0")))}; {GC.CollectionCount(0) - collections} collections during the visits); " +
                          $"whole transfer {Median(transfer):0.00} ms, {Median(transfer) / floor:0.00}x the floor (reference).");
    }

    /// <summary>The build of the scene now loaded: the sum of its initializer's steps.</summary>
    private double BuildMilliseconds() => _session.Initializer.StepMilliseconds.Values.Sum();

    private void LoadScene() => _session.Enter();

    private void Back() => _session.Leave();

    private void InstantiateTemplates()
    {
        var root = new SceneObject("Bench Templates");
        var step = 300f;
        var segment = new Template<EventSeasonVerticalProgressBarView>("Track Segment", o => EventSeasonSceneTemplates.Segment(o, step));
        for (var i = 0; i < 60; i++) EventSeasonTrackViewCache.ItemTemplate.Instantiate(root.Transform);
        for (var i = 0; i < 29; i++) segment.Instantiate(root.Transform);
        root.DestroyImmediate();
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
