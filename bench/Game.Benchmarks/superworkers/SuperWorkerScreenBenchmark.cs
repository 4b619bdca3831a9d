using System.Diagnostics;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks.SuperWorkers;

/// <summary>
/// The super-worker screen in the late-game factory of <see cref="LateGameFactory"/>, on the headless host. The set-up
/// loads the factory <see cref="Runs"/> times; after each load it opens the screen once (its first opening makes the
/// 31 cards and their categories, and the frame that follows lays them out) and prints the median of that first
/// opening against the median of loading frame 39 (the warehouse panel) of the same loads; then it runs late-game
/// frames with the screen closed and open, in turns, and prints the median frame with it open against the median
/// late-game frame. Targets: both ratios at most 1. The measured
/// benchmarks are the two frames.
/// </summary>
[MemoryDiagnoser]
public class SuperWorkerScreenBenchmark
{
    private const int Runs = 9;
    private const int FramesPerInvoke = 300;
    private const int ComparedFrame = FactoryLoadFrame.WarehousePanel;

    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private ISceneManagementService _scenes = null!;
    private readonly LoadGroupTimer _timer = new();

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector(), c => c.Bind<IFactoryLoadingObserver>().FromInstance(_timer));
        _scenes = _game.Project!.Resolve<ISceneManagementService>();
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !_scenes.IsLoadingFactory, 600);
        var savegame = _game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
        LateGameFactory.Write(savegame, _game.Project!.Resolve<SavegameBuilder>());

        var openings = new List<double>();
        var frames39 = new List<double>();
        var watch = new Stopwatch();
        for (var run = 0; run <= Runs; run++)
        {
            _timer.Start();
            Load();
            var loadFrames = _timer.Take();
            watch.Restart();
            Screen.ScreenController!.Open();
            _host.RunFrames(1);
            var opening = watch.Elapsed.TotalMilliseconds;
            Screen.ScreenController.Close(CloseSource.UiInteraction);
            _host.RunFrames(1);
            // The first run warms the code up.
            if (run == 0) continue;
            openings.Add(opening);
            frames39.Add(loadFrames.GetValueOrDefault(ComparedFrame));
        }
        var open = LoadGroupTimer.Median(openings);
        var frame39 = LoadGroupTimer.Median(frames39);
        Console.WriteLine($"// Super-worker screen, first opening ({Screen.Screen!.Cards.Count} cards, {Screen.Categories.Count} categories): {open:0.000} ms; " +
                          $"loading frame {ComparedFrame}: {frame39:0.000} ms; ratio {open / frame39:0.00} (target at most 1.00) {(open <= frame39 ? "met" : "NOT MET")}");

        // Closed and open in turns, so that a drift of the machine's load weighs on both alike.
        _host.RunFrames(30 * 30);
        var closedFrames = new List<double>();
        var openFrames = new List<double>();
        for (var turn = 0; turn < 20; turn++)
        {
            _host.RunFrames(2);
            closedFrames.AddRange(TimeFrames(60));
            Screen.ScreenController!.Open();
            _host.RunFrames(2);
            openFrames.AddRange(TimeFrames(60));
            Screen.ScreenController.Close(CloseSource.UiInteraction);
        }
        var closed = LoadGroupTimer.Median(closedFrames);
        var opened = LoadGroupTimer.Median(openFrames);
        Console.WriteLine($"// Late-game frame: {closed:0.000} ms closed, {opened:0.000} ms with the super-worker screen open; ratio {opened / closed:0.00} " +
                          $"(target at most 1.00) {(opened <= closed ? "met" : "NOT MET")}");
    }

    private SuperWorkerScreenLoadStep Screen =>
        _game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context.Get<SuperWorkerScreenLoadStep>();

    private void Load()
    {
        _scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        RunUntil(() => !_scenes.IsLoadingFactory, 200);
    }

    private List<double> TimeFrames(int count)
    {
        var times = new List<double>(count);
        var watch = new Stopwatch();
        for (var i = 0; i < count; i++)
        {
            watch.Restart();
            _host.RunFrames(1);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times;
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

    [IterationSetup(Target = nameof(FrameWithScreenOpen))]
    public void OpenScreen() => Screen.ScreenController!.Open();

    [IterationCleanup(Target = nameof(FrameWithScreenOpen))]
    public void CloseScreen() => Screen.ScreenController!.Close(CloseSource.UiInteraction);

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late-game factory frame")]
    public void LateGameFrame() => _host.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "Late-game factory frame with the super-worker screen open (31 cards)")]
    public void FrameWithScreenOpen() => _host.RunFrames(FramesPerInvoke);


    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's next point.");
    }
}
