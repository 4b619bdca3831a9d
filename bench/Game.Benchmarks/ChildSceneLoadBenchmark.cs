using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Startup.Composition;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// The real game on the headless host, for the build of a child scene (the map, the skill tree) against the first
/// factory's load. <b>Factory load</b> (the baseline): a switch to the first factory, its 50 loading frames run until
/// the factory stands. A derived benchmark measures the transfer to its scene until that scene is the active one, and
/// closes it again after each iteration. Target: the scene's build takes at most as long as the factory's load.
/// </summary>
[MemoryDiagnoser]
public abstract class ChildSceneLoadBenchmark
{
    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private ISceneManagementService _scenes = null!;

    /// <summary>The scene this benchmark builds.</summary>
    protected abstract Scenes ChildScene { get; }

    /// <summary>Asks for the transfer from the game scene to <see cref="ChildScene"/>.</summary>
    protected abstract void RequestTransfer(SceneManagementFacade fromGame);

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        _scenes = _game.Project!.Resolve<ISceneManagementService>();
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !_scenes.IsLoadingFactory, 600);
        // Once each, so neither measurement pays for the first use of its code.
        OpenChildScene();
        CloseChildScene();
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

    protected void OpenChildScene()
    {
        RequestTransfer(new SceneManagementFacade(_scenes, Scenes.Game, Factory.D1_F0_IronOreFactory));
        RunUntil(() => _game.ContextOf(ChildScene) != null && _scenes.CurrentScene == ChildScene, 30);
    }

    protected void CloseChildScene()
    {
        new SceneManagementFacade(_scenes, ChildScene, Factory.D1_F0_IronOreFactory).ToGame();
        RunUntil(() => _game.ContextOf(ChildScene) == null && _scenes.CurrentScene == Scenes.Game, 30);
    }

    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's next point.");
    }
}
