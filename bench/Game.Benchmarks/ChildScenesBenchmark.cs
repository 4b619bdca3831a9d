using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// Each child scene a player opens from the factory (map, skill tree, trophy room, first district's research), on the
/// real game on the headless host, against two floors measured in the same run. <b>Build</b>: from the transfer out of
/// the game scene until the child scene is the active one, against the first factory's load (its 50 loading frames
/// until the factory stands). <b>First frame</b>: the first frame once the child scene is shown, against one frame of a
/// late-game factory (30 worked workstations, warehouse and market at level 1600 with both managers) on a second host.
/// Targets: each build at most 1× the factory load, each first frame at most 1× the late-game frame (the Ratio column
/// of each category).
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15, invocationCount: 1)]
public class ChildScenesBenchmark
{
    private const string Build = "Build";
    private const string Frame = "First frame";

    private Game _fresh = null!;
    private Game _late = null!;

    [Params(Scenes.MapScene, Scenes.SkillTree, Scenes.Prestige, Scenes.RecipeUpgrades)]
    public Scenes Scene { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _fresh = Game.Start();
        _late = Game.Start();
        var savegame = _late.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
        LateGameFactory.Write(savegame, _late.Root.Project!.Resolve<SavegameBuilder>());
        _late.LoadFirstFactory();
        // Let the transporters spread out and the production settle before measuring.
        _late.Host.RunFrames(30 * 30);
        // Once each, so no measurement pays for the first use of its code.
        _fresh.Open(Scene);
        _fresh.Host.RunFrames(1);
        _fresh.Close(Scene);
        _fresh.LoadFirstFactory();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _fresh.Dispose();
        _late.Dispose();
    }

    [BenchmarkCategory(Build), Benchmark(Baseline = true, Description = "First factory's load (50 loading frames)")]
    public void FactoryLoad() => _fresh.LoadFirstFactory();

    [BenchmarkCategory(Build), Benchmark(Description = "Child scene build")]
    public void SceneBuild() => _fresh.Open(Scene);

    [IterationCleanup(Target = nameof(SceneBuild))]
    public void CloseAfterBuild() => _fresh.Close(Scene);

    [BenchmarkCategory(Frame), Benchmark(Baseline = true, Description = "Late-game factory frame")]
    public void LateGameFrame() => _late.Host.RunFrames(1);

    [IterationSetup(Target = nameof(FirstFrame))]
    public void OpenBeforeFirstFrame() => _fresh.Open(Scene);

    [BenchmarkCategory(Frame), Benchmark(Description = "Child scene's first frame")]
    public void FirstFrame() => _fresh.Host.RunFrames(1);

    [IterationCleanup(Target = nameof(FirstFrame))]
    public void CloseAfterFirstFrame() => _fresh.Close(Scene);

    /// <summary>One game on its own headless host and data folder.</summary>
    private sealed class Game : IDisposable
    {
        private readonly string _data;
        private readonly ISceneManagementService _scenes;

        private Game(string data, HeadlessHost host, GameCompositionRoot root)
        {
            _data = data;
            Host = host;
            Root = root;
            _scenes = root.Project!.Resolve<ISceneManagementService>();
        }

        public HeadlessHost Host { get; }
        public GameCompositionRoot Root { get; }

        public static Game Start()
        {
            var data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
            var host = new HeadlessHost(new GameHostOptions { DataDirectory = data, StartUtc = HeadlessHost.DeterministicStart });
            var game = new Game(data, host, GameCompositionRoot.Start(host, new InputInjector()));
            game.RunUntil(() => game.Root.ContextOf(Scenes.Game) != null && !game._scenes.IsLoadingFactory, 600);
            return game;
        }

        public void LoadFirstFactory()
        {
            _scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
            RunUntil(() => !_scenes.IsLoadingFactory, 200);
        }

        /// <summary>Transfers from the game scene to the child scene, until it is the active one.</summary>
        public void Open(Scenes scene)
        {
            var fromGame = new SceneManagementFacade(_scenes, Scenes.Game, Factory.D1_F0_IronOreFactory);
            var accepted = scene switch
            {
                Scenes.MapScene => fromGame.ToMap(),
                Scenes.SkillTree => fromGame.ToSkillTree(SkillTreeSceneAction.None),
                Scenes.Prestige => fromGame.ToPrestige(),
                _ => fromGame.ToRecipeUpgradesForDistrict(District.GeneralDistrict),
            };
            if (!accepted) throw new InvalidOperationException($"The transfer to {scene} was refused.");
            RunUntil(() => Root.ContextOf(scene) != null && _scenes.CurrentScene == scene && !_scenes.IsProcessingLoadRequest, 30);
        }

        public void Close(Scenes scene)
        {
            new SceneManagementFacade(_scenes, scene, Factory.D1_F0_IronOreFactory).ToGame();
            RunUntil(() => Root.ContextOf(scene) == null && _scenes.CurrentScene == Scenes.Game, 30);
        }

        public void Dispose()
        {
            Host.RequestQuit();
            Root.Dispose();
            Host.Dispose();
            try { Directory.Delete(_data, recursive: true); }
            catch (IOException) { }
        }

        private void RunUntil(Func<bool> condition, int frames)
        {
            for (var i = 0; i < frames && !condition(); i++) Host.RunFrames(1);
            if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's next point.");
        }
    }
}
