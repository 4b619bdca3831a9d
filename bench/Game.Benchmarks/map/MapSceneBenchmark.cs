using BenchmarkDotNet.Attributes;
using _Scripts.Core.Domain;
using _Scripts.Entities.Startup;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Startup;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks.Map;

/// <summary>
/// The real game on the headless host. <b>Factory load</b> (the baseline): a switch to the first factory, its 50 loading
/// frames run until the factory stands. <b>Map build</b>: from the transfer to the map until the map is the active scene,
/// the scene's context made and every district, island, marker and badge built. Target: the map's build takes at most as
/// long as the first factory's load (the Ratio column at most 1). Each map build is closed again before the next.
/// </summary>
[MemoryDiagnoser]
public class MapSceneBenchmark
{
    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private ISceneManagementService _scenes = null!;

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        _scenes = _game.Project!.Resolve<ISceneManagementService>();
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !_scenes.IsLoadingFactory, 600);
        // Once each, so neither measurement pays for the first use of its code.
        OpenMap();
        CloseMap();
        FactoryLoad();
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

    [Benchmark(Baseline = true, Description = "First factory's load (50 loading frames)")]
    public void FactoryLoad()
    {
        _scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        RunUntil(() => !_scenes.IsLoadingFactory, 200);
    }

    [IterationCleanup(Target = nameof(MapBuild))]
    public void CloseMap()
    {
        new SceneManagementFacade(_scenes, Scenes.MapScene, Factory.D1_F0_IronOreFactory).ToGame();
        RunUntil(() => _game.ContextOf(Scenes.MapScene) == null && _scenes.CurrentScene == Scenes.Game, 30);
    }

    [Benchmark(Description = "Map build (36 islands, 7 districts)")]
    public void MapBuild() => OpenMap();

    private void OpenMap()
    {
        new SceneManagementFacade(_scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMap();
        RunUntil(() => _game.ContextOf(Scenes.MapScene) != null && _scenes.CurrentScene == Scenes.MapScene, 30);
    }

    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's next point.");
    }
}
