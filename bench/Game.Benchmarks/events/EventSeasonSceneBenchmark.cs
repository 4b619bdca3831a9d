using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Startup;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Startup;
using Engine;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// The real game on the headless host inside a running season (season 78, 18 December 2025) with 3,500 season points,
/// collecting garbage as the game's own program does (not concurrently).
/// <para><b>The target, as read here</b>: the season scene's <i>build</i> — the initializer's steps that make the scene's
/// content, the track's 60 objective items and 29 segments among them — within 2× of the <i>floor</i>, the same item and
/// segment templates instantiated alone in the same run; and no frame of the way in (every frame from the tap until the
/// track stands) over 33 ms. The whole transfer (the scene's context and installers, the build and the frames until
/// the track stands) is printed beside them for reference.</para>
/// <para>The set-up prints these figures, medians of nine visits after a first one; the first visit of a run is printed
/// apart (it makes the track's views, which later visits take back from the run's cache, and compiles the scene's
/// code: this benchmark runs compiled just in time, the game's release program ahead of time). Before the visits
/// the garbage of the start is collected once, so the one full promotion of everything the start made does not fall on
/// a visit. BenchmarkDotNet's table measures the whole transfer against the floor (its Ratio column is not the
/// target's).</para>
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 9, invocationCount: 1)]
[GcConcurrent(false)]
public class EventSeasonSceneBenchmark
{
    private const int Runs = 9;
    private const double TargetRatio = 2.0;
    private const double FrameBudgetMs = 33;
    private static readonly DateTimeOffset InsideTheSeason = new(2025, 12, 18, 7, 0, 0, TimeSpan.Zero);

    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private ISceneManagementService _scenes = null!;
    private double _longestFrameMs;

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = InsideTheSeason });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        _scenes = _game.Project!.Resolve<ISceneManagementService>();
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !_scenes.IsLoadingFactory, 600);
        WriteSeason();
        _host.RunFrames(30);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        PrintRatio();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.RequestQuit();
        _game.Dispose();
        _host.Dispose();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(Baseline = true, Description = "Floor: 60 objective items and 29 segments instantiated alone")]
    public void TemplatesAlone() => InstantiateTemplates();

    [IterationCleanup(Target = nameof(SeasonScene))]
    public void LeaveScene() => Back();

    [Benchmark(Description = "Whole transfer into the season scene until its 30-objective track stands (reference)")]
    public void SeasonScene() => LoadScene();

    private void WriteSeason()
    {
        var payload = _game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!.PayloadSavegame;
        var answer = EventSeasonBackendConnection.CalculateActiveSeason(InsideTheSeason.UtcDateTime)!;
        var now = InsideTheSeason.UtcDateTime;
        var data = _game.Project!.Resolve<SavegameBuilder>().CreateEventSeasonSavegameData(answer.Id, (EventSeasonTheme)answer.Theme,
            now.AddSeconds(answer.SecondsToStart).Ticks, now.AddSeconds(answer.SecondsToEnd).Ticks, false);
        data.SeasonPointsCurrencySavegameData!.Amount = 3500;
        data.HasEnteredSeasonOnceOwnershipSavegameData!.IsPurchased = true;
        payload.AllEventSeasonsSavegame.AddEventSeasonSavegame(data);
        _game.Project!.Resolve<IEventBus>().Publish(new EventSeasonDataUpdatedEvent());
    }

    private void PrintRatio()
    {
        var build = new List<double>();
        var transfer = new List<double>();
        var alone = new List<double>();
        var watch = new Stopwatch();

        _longestFrameMs = 0;
        watch.Restart();
        LoadScene();
        var firstTransfer = watch.Elapsed.TotalMilliseconds;
        var firstBuild = BuildMilliseconds();
        var firstFrame = _longestFrameMs;
        Back();
        InstantiateTemplates();

        var frames = new List<double>();
        var collections = GC.CollectionCount(0);
        for (var run = 0; run < Runs; run++)
        {
            _longestFrameMs = 0;
            watch.Restart();
            LoadScene();
            transfer.Add(watch.Elapsed.TotalMilliseconds);
            build.Add(BuildMilliseconds());
            frames.Add(_longestFrameMs);
            Back();
            watch.Restart();
            InstantiateTemplates();
            alone.Add(watch.Elapsed.TotalMilliseconds);
        }
        LoadScene();
        var steps = _game.ContextOf(Scenes.EventSeason)!.Resolve<EventSeasonSceneInitializer>().StepMilliseconds;
        Console.WriteLine("// One more build, its slowest steps: " + string.Join(", ", steps.OrderByDescending(p => p.Value).Take(3).Select(p => $"{p.Key} {p.Value:0.00} ms")) + ".");
        Back();

        var floor = Median(alone);
        Console.WriteLine($"// First visit of the run (makes the track's views, compiles the scene's code): build {firstBuild:0.0} ms, whole transfer {firstTransfer:0.0} ms, " +
                          $"longest frame {firstFrame:0.0} ms.");
        Console.WriteLine($"// Season scene build {Median(build):0.00} ms against the floor of the templates alone {floor:0.00} ms (medians of {Runs}): " +
                          $"ratio {Median(build) / floor:0.00} (target at most {TargetRatio:0.0}); longest frame of the way in {frames.Max():0.0} ms (budget {FrameBudgetMs:0}; " +
                          $"each visit's: {string.Join(" ", frames.Select(f => f.ToString("0.0")))}; {GC.CollectionCount(0) - collections} collections during the visits); " +
                          $"whole transfer {Median(transfer):0.00} ms, {Median(transfer) / floor:0.00}x the floor (reference).");
    }

    /// <summary>The build of the scene now loaded: the sum of its initializer's steps.</summary>
    private double BuildMilliseconds() => _game.ContextOf(Scenes.EventSeason)!.Resolve<EventSeasonSceneInitializer>().StepMilliseconds.Values.Sum();

    private void LoadScene()
    {
        var facade = _game.ContextOf(Scenes.Game)!.Resolve<SceneManagementFactory>().CreateSceneManagementFacade(_Scripts.Core.Domain.Factory.D1_F0_IronOreFactory);
        if (!facade.ToEventSeason()) throw new InvalidOperationException("The transfer to the season scene was refused.");
        RunUntil(() => _game.ContextOf(Scenes.EventSeason)?.Resolve<EventSeasonSceneInitializer>().ItemTransforms.Count > 0, 120);
    }

    private void Back()
    {
        var back = _game.ContextOf(Scenes.EventSeason)!.Resolve<EventSeasonSceneInitializer>().Facade!;
        back.ToGame();
        RunUntil(() => _game.ContextOf(Scenes.EventSeason) == null, 120, countFrames: false);
    }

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

    /// <summary>Runs frames until <paramref name="condition"/>; the longest frame counts only the frames of the way in.</summary>
    private void RunUntil(Func<bool> condition, int frames, bool countFrames = true)
    {
        var watch = new Stopwatch();
        for (var i = 0; i < frames && !condition(); i++)
        {
            watch.Restart();
            _host.RunFrames(1);
            if (countFrames) _longestFrameMs = Math.Max(_longestFrameMs, watch.Elapsed.TotalMilliseconds);
        }
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's step.");
    }
}
