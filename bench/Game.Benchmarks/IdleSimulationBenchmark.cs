using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// The idle income's production simulation (the minute of flow it works out every 5 s and on every relevant change)
/// in the real game on the headless host, for the first factory made late-game: 30 worked workstations, warehouse and
/// market at level 1600 (20 transporters) and both managers hired. The baseline is one frame of that same game, so the
/// ratio column says how many late-game frames one simulation costs; the target is at most one.
/// </summary>
[MemoryDiagnoser]
public class IdleSimulationBenchmark
{
    private const int FramesPerInvoke = 300;

    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private IdleCashCalculationController _simulation = null!;

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        var scenes = _game.Project!.Resolve<ISceneManagementService>();
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory, 600);

        var savegame = _game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
        LateGameFactory.Write(savegame, _game.Project!.Resolve<SavegameBuilder>());
        scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        RunUntil(() => !scenes.IsLoadingFactory, 200);
        var built = _game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context;
        var production = built.Get<ProductionFloorAssembly>();
        foreach (var w in production.Slots.UnlockedWorkstations) w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        _simulation = built.Get<IdleLoadStep>().Calculation!;
        _host.RunFrames(30 * 30);
        Console.WriteLine($"// Late game: {production.Slots.UnlockedWorkstations.Count} workstations, automated {production.Automation.WorkflowAutomated.CurrentValue}, " +
                          $"{production.IdleCash.FactoryProductionPerMinute.CurrentValue:0} cash per minute simulated.");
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

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late-game factory frame (30 workstations, 20 transporters, managers on)")]
    public void LateGameFrame() => _host.RunFrames(FramesPerInvoke);

    [Benchmark(Description = "Idle production simulation of that factory")]
    public void Simulation() => _simulation.SimulateProduction();

    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's starting point.");
    }
}
