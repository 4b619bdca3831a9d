using System.Diagnostics;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Prestige;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Input;
using Engine.Runtime;
using R3;

namespace Brightworks.Benchmarks;

/// <summary>
/// The real game on the headless host, with the first factory made late-game (30 workstations, warehouse and market
/// at level 1600, both managers) before each measured step. <b>Plain reload</b>: a factory switch to it, until
/// <c>OnFactoryInitializedEvent</c>. <b>Prestige and reload</b>: its prestige (the level bought, the factory reset to
/// one workstation) and the reload that follows, until the same event. Target: the prestige at most 1.5 times the
/// plain reload (the Ratio column). The set-up also prints the ratio of the medians of nine runs of each, taken in the
/// same run one after the other.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 9, invocationCount: 1)]
public class PrestigeBenchmark
{
    private const int Runs = 9;
    private const double TargetRatio = 1.5;

    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private ISceneManagementService _scenes = null!;
    private bool _initialized;

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        _scenes = _game.Project!.Resolve<ISceneManagementService>();
        _game.Project!.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Subscribe(_ => _initialized = true);
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !_scenes.IsLoadingFactory, 600);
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

    [IterationSetup]
    public void MakeLateGame() => PrepareLateGame();

    [Benchmark(Baseline = true, Description = "Plain reload of a late-game 30-slot factory")]
    public void PlainReload() => Reload();

    [Benchmark(Description = "Prestige of a late-game 30-slot factory, reset and reload")]
    public void PrestigeAndReload() => PrestigeThenReload();

    private void PrintRatio()
    {
        var plain = new List<double>();
        var prestige = new List<double>();
        var watch = new Stopwatch();
        for (var run = 0; run < Runs; run++)
        {
            PrepareLateGame();
            watch.Restart();
            Reload();
            plain.Add(watch.Elapsed.TotalMilliseconds);
            PrepareLateGame();
            watch.Restart();
            PrestigeThenReload();
            prestige.Add(watch.Elapsed.TotalMilliseconds);
        }
        var ratio = Median(prestige) / Median(plain);
        Console.WriteLine($"// Prestige and reload {Median(prestige):0.0} ms, plain reload {Median(plain):0.0} ms (medians of {Runs}): " +
                          $"ratio {ratio:0.00} (target at most {TargetRatio:0.0}).");
    }

    /// <summary>Writes the late-game factory, loads it (not measured) and gives its district the cash of the next prestige.</summary>
    private void PrepareLateGame()
    {
        var savegame = _game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
        LateGameFactory.Write(savegame, _game.Project!.Resolve<SavegameBuilder>());
        Reload();
        var prestige = Frames().Get<PrestigeLoadStep>();
        // The success panel of the last prestige closes and pays now, so each prestige starts from a settled factory.
        if (prestige.SuccessfulPanel != null && prestige.Bundle!.PrestigeModel.HasReceivedLastPrestigeRewards.CurrentValue)
            prestige.SuccessfulController?.OnPrestigeSuccessfulViewDismissed();
        var level = prestige.Bundle!.PrestigeLevelMcBundle.Model;
        savegame.PayloadSavegame.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame.Amount.Value = level.GetLevelUpCost(1);
        _host.RunFrames(2);
    }

    private void Reload()
    {
        _initialized = false;
        if (!_scenes.LoadFactory(Factory.D1_F0_IronOreFactory)) throw new InvalidOperationException("The factory load was refused.");
        RunUntil(() => _initialized, 200);
    }

    private void PrestigeThenReload()
    {
        _initialized = false;
        if (Frames().Get<PrestigeLoadStep>().Controller?.Prestige() != true) throw new InvalidOperationException("The prestige was refused.");
        RunUntil(() => _initialized, 200);
    }

    private FactoryLoadingContext Frames() => _game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context;

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's step.");
    }
}
