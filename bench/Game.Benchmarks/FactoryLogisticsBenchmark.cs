/*
 * The factory floor and its logistics are assembled directly on a headless host, without starting
 * the whole game. Setup writes the late-game levels and managers into the savegame, builds the
 * floor from it, staffs the workstations and then connects the logistics to the floor's models.
 * The benchmarks only run frames: the logistics take their time from the host's clock, so
 * advancing the host drives them. A second host with nothing on it gives the cost of the frame
 * loop alone.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using BenchmarkDotNet.Attributes;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// A late-game factory end to end: 30 worked workstations, warehouse and market at level 1600 (10 transporters
/// each, 20 in all) with both managers hired, for 10 minutes of game time (18,000 frames of 1/30 s) on the headless
/// host. The mean is the time of one frame, against the 33 ms a frame may take at 30 frames per second, and the
/// allocated column is per frame; the baseline is the same number of empty frames.
/// </summary>
[MemoryDiagnoser]
public class FactoryLogisticsBenchmark
{
    private const int Workstations = 30;
    private const int BuildingLevel = 1600;
    /// <summary>
    /// 10 minutes × 60 seconds × 30 frames = 18,000; as OperationsPerInvoke it also turns the time
    /// of a whole call into the time of one frame.
    /// </summary>
    private const int FramesInTenMinutes = 10 * 60 * 30;
    private const double FrameBudgetMs = 1000.0 / 30;

    private HeadlessHost _host = null!;
    private HeadlessHost _emptyHost = null!;
    private ProductionFloorAssembly _floor = null!;
    private FactoryLogistics _logistics = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        _emptyHost = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        var factoryFloor = new BenchmarkFactoryFloor(_host, Workstations);
        const Factory factory = BenchmarkFactoryFloor.Factory;
        var savegame = factoryFloor.Savegame;
        var tables = factoryFloor.Tables;
        // Levels and managers are set before BuildFloor and the logistics constructor, which both
        // work from this savegame.
        savegame.WarehouseSavegame.LevelSavegame.Level.Value = BuildingLevel;
        savegame.MarketSavegame.LevelSavegame.Level.Value = BuildingLevel;
        savegame.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        savegame.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        _floor = factoryFloor.BuildFloor();
        // Assigns a worker to each unlocked workstation, so that the measured factory has all of
        // them worked.
        foreach (var w in _floor.Slots.UnlockedWorkstations) w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        // Shares the floor's event bus, resources, cash and slots, so deliveries and sales act on
        // the same state as production; the clock must be that of _host, the host FactoryFrames
        // advances.
        _logistics = new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = factory, EventBus = _floor.EventBus, TimeProvider = _host.Clock, ResourceData = _floor.Resources, FactorySavegame = savegame,
            SlotsModel = _floor.Slots, SlotsController = _floor.SlotsController, CashModel = _floor.Cash, CashController = _floor.CashController,
            WorkFasterSkill = _floor.Shared.WorkFasterSkill,
            WarehouseTable = tables.Get<WarehouseEntity>(), MarketTable = tables.Get<MarketEntity>(), MiscTable = tables.Get<MiscEntity>(),
        });
        // Prints the real counts, so a reader can check them against the 30 workstations and 20
        // transporters named in the description.
        Console.WriteLine($"// {_floor.Slots.UnlockedWorkstations.Count} workstations, {_logistics.WarehouseSpawner.Transporters.Count} warehouse and " +
                          $"{_logistics.MarketSpawner.Transporters.Count} market transporters; frame budget {FrameBudgetMs:0.0} ms.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Read before anything is disposed; the totals cover every frame run on this host, warm-up
        // included, and show that goods really moved.
        var ledger = _logistics.GetLedger();
        Console.WriteLine($"// {_host.Clock.Elapsed.TotalMinutes:0} minutes of game time: {ledger.DeliveredToWorkstations:0} goods delivered, " +
                          $"{ledger.Sold:0} cash sold.");
        // Disposed in reverse order of building, since the logistics use the floor's models and
        // both depend on the host.
        _logistics.Dispose();
        _floor.Dispose();
        _host.Dispose();
        _emptyHost.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesInTenMinutes, Description = "Empty frame (10 minutes of frames)")]
    public void EmptyFrames() => _emptyHost.RunFrames(FramesInTenMinutes);

    /// <summary>
    /// The factory is not reset between calls, so each call carries on from the stock, cash and
    /// transporter positions the last one left.
    /// </summary>
    [Benchmark(OperationsPerInvoke = FramesInTenMinutes, Description = "Frame with 30 workstations, 20 transporters, managers on (10 minutes)")]
    public void FactoryFrames() => _host.RunFrames(FramesInTenMinutes);
}
