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
/// The real game on the headless host inside a running season (season 78, 18 December 2025) with 3,500 season points.
/// <b>Season scene</b>: the transfer from the factory to the event-season scene until its track stands (30 objectives
/// on two tracks: 60 items and 29 segments); the way back is not measured. <b>Templates alone</b>: the same 60 item and 29 segment
/// templates instantiated under a plain object and destroyed, in the same run. Target: the scene's build within 2× of
/// that floor (the Ratio column), and no frame of the transfer over 33 ms. The set-up prints both medians of nine runs,
/// their ratio and the longest frame seen.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 9, invocationCount: 1)]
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

    [Benchmark(Baseline = true, Description = "60 objective items and 29 segments instantiated alone")]
    public void TemplatesAlone() => InstantiateTemplates();

    [IterationCleanup(Target = nameof(SeasonScene))]
    public void LeaveScene() => Back();

    [Benchmark(Description = "Event-season scene built with its 30-objective track")]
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
        var scene = new List<double>();
        var alone = new List<double>();
        var watch = new Stopwatch();
        // One visit first, so the longest frame is not the first-call compilation of the scene's code.
        LoadScene();
        Back();
        InstantiateTemplates();
        _longestFrameMs = 0;
        for (var run = 0; run < Runs; run++)
        {
            watch.Restart();
            LoadScene();
            scene.Add(watch.Elapsed.TotalMilliseconds);
            Back();
            watch.Restart();
            InstantiateTemplates();
            alone.Add(watch.Elapsed.TotalMilliseconds);
        }
        LoadScene();
        var steps = _game.ContextOf(Scenes.EventSeason)!.Resolve<EventSeasonSceneInitializer>().StepMilliseconds;
        Console.WriteLine($"// One more build: its 34 steps {steps.Values.Sum():0.0} ms, the slowest " +
                          string.Join(", ", steps.OrderByDescending(p => p.Value).Take(3).Select(p => $"{p.Key} {p.Value:0.0} ms")) + ".");
        Back();
        var ratio = Median(scene) / Median(alone);
        Console.WriteLine($"// Event-season scene {Median(scene):0.0} ms, templates alone {Median(alone):0.0} ms (medians of {Runs}): ratio {ratio:0.00} " +
                          $"(target at most {TargetRatio:0.0}); longest frame {_longestFrameMs:0.0} ms (budget {FrameBudgetMs:0}).");
    }

    /// <summary>The transfer into the season scene until its track stands, then (not measured) back to the factory.</summary>
    private void LoadSceneAndBack()
    {
        LoadScene();
        Back();
    }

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
