/*
 * Builds the idle-cash calculation of one factory so that a test can set its inputs and read its
 * results. The constructor takes slots, resource data and request chain from a LogisticsFixture,
 * adds transport rates, automation, a worker, a bottleneck controller and sales modifiers, and
 * passes them to the calculation controller last, because its setup needs them. A test can then
 * change those shared objects and read Model, Record and Published, while FullRate works out one
 * workstation's figures separately from the controller.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Services.Savegame.Wrappers.Workers;
using Game.Tests.Logistics;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>
/// The production simulation over a real factory of the shipped tables (its slots, workstations and request chain),
/// with the warehouse and market capacities set by the test, a workflow that the test automates, and a bottleneck
/// controller over the test's workers and barriers.
/// </summary>
internal sealed class IdleSimulationFixture : IDisposable
{
    /// <summary>
    /// The default rates of 1e9 and 1e12 per second are far above ordinary outputs; a test passes a
    /// lower one to make the warehouse or the market the limit.
    /// </summary>
    public IdleSimulationFixture(int slots, double warehousePerSecond = 1e9, double marketPerSecond = 1e12, bool automated = true, double cash = 0,
        IReadOnlyList<BottleneckBarrier>? barriers = null, bool workerAssigned = true, IReadOnlyList<SalesModifierModel>? modifiers = null)
    {
        L = new LogisticsFixture(slots, cash: cash);
        var f = L.F;
        WarehouseRate = f.Add(new TransportedPerSecondViewModel(L.Logistics.WarehouseImporter));
        WarehouseRate.SetTransportedPerSecond(warehousePerSecond);
        MarketRate = f.Add(new TransportedPerSecondViewModel(L.Logistics.MarketImporter));
        MarketRate.SetTransportedPerSecond(marketPerSecond);
        Automation = f.Add(new WorkflowAutomationModel());
        Automation.SetHasBothManagersActive(true);
        // Both managers stay active whatever the argument is, so passing false for automated gives
        // a workflow that lacks only its workers.
        Automation.SetHasWorkersAssigned(automated);
        // Slots count from 1, so three slots set stations 1, 2 and 3.
        for (var s = 1; s <= slots; s++) L.Station(s).ProductionModel.SetIsAutomated(automated);
        Worker = f.Add(new WorkerAssignmentModel(new WorkerSavegame(f.Builder.CreateWorkerSavegameData(WorkerId.C_Donna))));
        // Without this the worker is still in the bottleneck controller's list, but is not
        // assigned to the factory.
        if (workerAssigned) Worker.SetAssignment(f.Factory, 1);
        BottleneckModel = f.Add(new ProductionBottleneckModel());
        Bottleneck = f.Add(new ProductionBottleneckController(f.Factory, [Worker], barriers ?? [], f.Cash, BottleneckModel, L.ResourceData, L.Slots, f.Host.Clock));
        Model = f.Add(new IdleCashCalculationModel(f.FactorySavegame.IdleCashCalculationSavegame, new IdleCashImporter(LogisticsFixture.Tables.Get<MiscEntity>())));
        Record = f.Add(new ProductionOutputModel(f.FactorySavegame.IdleProductionOutputSavegame));
        // The same list goes to the modifier calculation and to the setup below, so both see the
        // same modifiers.
        Modifiers = modifiers ?? [];
        // Subscribed before the controller exists, so an amount published during its construction
        // is collected too.
        f.Bus.Receive<ProductionRecalculatedEvent>().Subscribe(e => Published.Add(e.Amount));
        Controller = f.Add(new IdleCashCalculationController(new IdleCashCalculationSetup
        {
            Model = Model, Warehouse = f.Add(new IdleCashWarehouseController(WarehouseRate, L.Logistics.RequestChain.WarehouseRequestStorage)),
            Market = f.Add(new IdleCashMarketController(MarketRate, Bottleneck)), SlotsModel = L.Slots, Automation = Automation,
            SalesModifierCalculation = f.Add(new SalesModifierCalculationController(Modifiers)), SalesModifierModels = Modifiers,
            ConsumableBoost = f.Add(new ConsumableIncomeBoost()), Bottleneck = Bottleneck, EventBus = f.Bus,
            WarehouseLevel = L.Logistics.WarehouseLevel, MarketLevel = L.Logistics.MarketLevel, RecipeUpgrades = f.Upgrades,
            Recorder = f.Add(new IdleProductionCalculationController(Record)), ResourceData = L.ResourceData, RequestChain = L.Logistics.RequestChain,
            Clock = f.Host.Clock,
        }));
    }

    public LogisticsFixture L { get; }
    public TransportedPerSecondViewModel WarehouseRate { get; }
    public TransportedPerSecondViewModel MarketRate { get; }
    public WorkflowAutomationModel Automation { get; }
    public WorkerAssignmentModel Worker { get; }
    public ProductionBottleneckModel BottleneckModel { get; }
    public ProductionBottleneckController Bottleneck { get; }
    public IdleCashCalculationModel Model { get; }
    public ProductionOutputModel Record { get; }
    public IReadOnlyList<SalesModifierModel> Modifiers { get; }
    public IdleCashCalculationController Controller { get; }
    public List<double> Published { get; } = new();

    /// <summary>The cash per minute the workstation at the slot makes at full capacity, and its input need per minute.</summary>
    public (double Cash, double Need) FullRate(int slot)
    {
        var w = L.Station(slot);
        var output = w.ActiveRecipeModel.GetOutputResource();
        // An output without an entry in the upgrades counts with factor 1.
        var factor = L.F.Upgrades.TryGetValue(output, out var u) ? u.ProductionFactor.CurrentValue : 1;
        // With factor 2, a sell value of 5 and 10 pieces a minute the cash is 100 a minute. The
        // factor raises only the cash; the need is returned as the workstation states it.
        return (factor * L.ResourceData.GetSellValue(output) * w.WorkstationStatsModel.CurrentOutputAmountPerMinute.CurrentValue,
            w.WorkstationStatsModel.CurrentNeedsPerMinute.CurrentValue);
    }

    /// <summary>
    /// Only L is disposed here; the objects built above were handed to its F through Add, and a new
    /// one should be too.
    /// </summary>
    public void Dispose() => L.Dispose();
}
