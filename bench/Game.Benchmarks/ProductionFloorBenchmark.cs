using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using BenchmarkDotNet.Attributes;
using Engine.Runtime;
using R3;

namespace Brightworks.Benchmarks;

/// <summary>
/// A factory of 30 workstations, each with a worker and input for the whole run, producing for 10 minutes of game
/// time (18,000 frames of 1/30 s) on the headless host. The mean is the time of one frame, to compare with the
/// 33 ms a frame may take at 30 frames per second; the baseline is the same number of empty frames.
/// </summary>
[MemoryDiagnoser]
public class ProductionFloorBenchmark
{
    private const int Workstations = 30;
    private const int FramesInTenMinutes = 10 * 60 * 30;
    private const double FrameBudgetMs = 1000.0 / 30;

    private HeadlessHost _host = null!;
    private HeadlessHost _emptyHost = null!;
    private ProductionFloorAssembly _floor = null!;
    private int _finishedCycles;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        _emptyHost = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        _floor = new BenchmarkFactoryFloor(_host, Workstations).BuildFloor();
        _floor.EventBus.Receive<WorkstationProductionFinishedEvent>().Subscribe(_ => _finishedCycles++);
        foreach (var w in _floor.Slots.UnlockedWorkstations)
        {
            w.InputStorageController.Load(1e15, w.ActiveRecipeModel.GetInputResource());
            w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        }

        Console.WriteLine($"// {_floor.Slots.UnlockedWorkstations.Count} automated workstations; frame budget {FrameBudgetMs:0.0} ms.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// {_finishedCycles} production cycles finished in {_host.Clock.Elapsed.TotalMinutes:0} minutes of game time.");
        _floor.Dispose();
        _host.Dispose();
        _emptyHost.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesInTenMinutes, Description = "Empty frame (10 minutes of frames)")]
    public void EmptyFrames() => _emptyHost.RunFrames(FramesInTenMinutes);

    [Benchmark(OperationsPerInvoke = FramesInTenMinutes, Description = "Frame with 30 automated workstations (10 minutes)")]
    public void ProductionFrames() => _host.RunFrames(FramesInTenMinutes);
}
