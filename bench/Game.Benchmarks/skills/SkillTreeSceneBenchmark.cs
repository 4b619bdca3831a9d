using BenchmarkDotNet.Attributes;
using _Scripts.Core.Domain;
using _Scripts.Entities.Startup;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Startup;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks.Skills;

/// <summary>
/// The real game on the headless host. <b>Factory load</b> (the baseline): a switch to the first factory, its 50 loading
/// frames run until the factory stands. <b>Skill tree build</b>: from the transfer to the skill tree until it is the
/// active scene, the scene's context made and every path root, node, line, panel and pop-up built. Target: the tree's
/// build takes at most as long as the first factory's load (the Ratio column at most 1). Each build is closed again
/// before the next.
/// </summary>
[MemoryDiagnoser]
public class SkillTreeSceneBenchmark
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
        OpenTree();
        CloseTree();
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

    [IterationCleanup(Target = nameof(SkillTreeBuild))]
    public void CloseTree()
    {
        new SceneManagementFacade(_scenes, Scenes.SkillTree, Factory.D1_F0_IronOreFactory).ToGame();
        RunUntil(() => _game.ContextOf(Scenes.SkillTree) == null && _scenes.CurrentScene == Scenes.Game, 30);
    }

    [Benchmark(Description = "Skill tree build (6 paths, 168 nodes)")]
    public void SkillTreeBuild() => OpenTree();

    private void OpenTree()
    {
        new SceneManagementFacade(_scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToSkillTree();
        RunUntil(() => _game.ContextOf(Scenes.SkillTree) != null && _scenes.CurrentScene == Scenes.SkillTree, 30);
    }

    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's next point.");
    }
}
