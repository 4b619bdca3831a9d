/*
 * Bundles the collaborators that IdleCashCalculationController takes in its constructor and keeps
 * for its whole life. Some are read on each run, while others only tell it when to run again.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Idle;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Warehouse;

namespace _Scripts.Entities.Map.Idle;

/// <summary>What the open factory's production simulation reads.</summary>
public sealed class IdleCashCalculationSetup
{
    public required IdleCashCalculationModel Model { get; init; }
    public required IdleCashWarehouseController Warehouse { get; init; }
    public required IdleCashMarketController Market { get; init; }
    public required SlotsModel SlotsModel { get; init; }
    public required WorkflowAutomationModel Automation { get; init; }
    public required SalesModifierCalculationController SalesModifierCalculation { get; init; }
    /// <summary>
    /// Watched only for changes; the factors themselves come from SalesModifierCalculation. A
    /// modifier missing here still counts, but its change shows only when something else refreshes
    /// the boosted rate.
    /// </summary>
    public required IReadOnlyList<SalesModifierModel> SalesModifierModels { get; init; }
    public required IConsumableIncomeBoost ConsumableBoost { get; init; }
    /// <summary>
    /// Should be the instance given to Market, or the reset at the start of a run would not clear
    /// the market's flag.
    /// </summary>
    public required ProductionBottleneckController Bottleneck { get; init; }
    public required IEventBus EventBus { get; init; }
    /// <summary>
    /// This level and the market's serve the simulation only as triggers; the amounts come from
    /// Warehouse and Market.
    /// </summary>
    public required LevelModel WarehouseLevel { get; init; }
    public required LevelModel MarketLevel { get; init; }
    public required IReadOnlyDictionary<Resource, RecipeUpgradeModel> RecipeUpgrades { get; init; }
    public required IdleProductionCalculationController Recorder { get; init; }
    public required IResourceData ResourceData { get; init; }
    public required ResourceRequestChain RequestChain { get; init; }
    public required TimeProvider Clock { get; init; }
}
