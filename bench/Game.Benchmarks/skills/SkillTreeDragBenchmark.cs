using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks.Skills;

/// <summary>
/// <b>Skill tree drag</b>: one frame of the skill tree (6 paths, 168 nodes, the shop built and closed) while the
/// player drags it up and down, against one frame of the first factory made late-game (30 workstations, warehouse
/// and market at level 1600, both managers), each in a game of its own on the headless host. The tree's game opens
/// it over a new game's first factory, which keeps running under the tree. The ratio column says how many late-game
/// frames one dragged tree frame costs; the target is at most one.
/// </summary>
[MemoryDiagnoser]
public class SkillTreeDragBenchmark
{
    /// <summary>One invocation is one drag up (59 frames, held) and one down (61 frames, released at its end).</summary>
    private const int FramesPerInvoke = 120;
    private const int UpSteps = 58;
    private const int DownSteps = 59;

    private readonly List<(string Data, HeadlessHost Host, GameCompositionRoot Game)> _games = [];
    private HeadlessHost _lateGame = null!;
    private HeadlessHost _tree = null!;
    private InputInjector _treeInput = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_lateGame, _) = StartGame(lateGame: true);
        (_tree, _treeInput) = StartGame(lateGame: false);
        var game = _games[^1].Game;
        var scenes = game.Project!.Resolve<ISceneManagementService>();
        if (!new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToSkillTree())
            throw new InvalidOperationException("The skill tree was refused.");
        RunUntil(_tree, () => game.ContextOf(Scenes.SkillTree) != null && scenes.CurrentScene == Scenes.SkillTree, 60);
        _tree.RunFrames(10);
        var nodes = game.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>().Nodes.Count;
        Console.WriteLine($"// Skill tree open with {nodes} nodes; each invocation drags it up and down over {FramesPerInvoke} frames.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var (data, host, game) in _games)
        {
            host.RequestQuit();
            game.Dispose();
            host.Dispose();
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late-game factory frame (30 workstations, 20 transporters, managers on)")]
    public void LateGameFrame() => _lateGame.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "Skill tree frame while dragged (168 nodes)")]
    public void SkillTreeDragFrame()
    {
        // Up and down over the middle of the window, holding the pointer, as a player browsing the paths.
        var top = new Vector2(270, 700);
        var bottom = new Vector2(270, 260);
        _treeInput.Drag(bottom, top, UpSteps, release: false);
        _treeInput.Drag(top, bottom, DownSteps);
        _tree.RunFrames(FramesPerInvoke);
    }

    private (HeadlessHost, InputInjector) StartGame(bool lateGame)
    {
        var data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        var host = new HeadlessHost(new GameHostOptions { DataDirectory = data, StartUtc = HeadlessHost.DeterministicStart });
        var input = new InputInjector();
        var game = GameCompositionRoot.Start(host, input);
        _games.Add((data, host, game));
        var scenes = game.Project!.Resolve<ISceneManagementService>();
        RunUntil(host, () => game.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory, 600);
        if (lateGame)
        {
            var savegame = game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
            LateGameFactory.Write(savegame, game.Project!.Resolve<SavegameBuilder>());
            scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
            RunUntil(host, () => !scenes.IsLoadingFactory, 200);
            host.RunFrames(30 * 30);
        }
        return (host, input);
    }

    private static void RunUntil(HeadlessHost host, Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's starting point.");
    }
}
