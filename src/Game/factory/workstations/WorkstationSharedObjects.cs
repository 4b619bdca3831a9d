using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Workstations.Init;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// What every workstation of the loaded factory shares: the clock, bus and tables, the district's cash, the
/// research and skill models, the factory-wide epic-effect storages and the factory totals.
/// </summary>
public sealed class WorkstationSharedObjects
{
    public required Factory Factory { get; init; }
    public required IEventBus EventBus { get; init; }
    public required TimeProvider TimeProvider { get; init; }
    public required IResourceData ResourceData { get; init; }
    public required ISlotResourceData SlotResourceData { get; init; }
    public required IRecipeData RecipeData { get; init; }
    public required WorkstationImporter WorkstationImporter { get; init; }
    public required ICurrencyModel CashModel { get; init; }
    public required ICurrencyController CashController { get; init; }
    public required IReadOnlyDictionary<Resource, RecipeUpgradeModel> RecipeUpgradeModels { get; init; }
    public required IWorkFasterSkill WorkFasterSkill { get; init; }
    public required IWorkerData WorkerData { get; init; }
    public required CashStorageController EpicEffectCashStorage { get; init; }
    public required ProductionOutputController EpicEffectProductionStorage { get; init; }
    /// <summary>Which worker's output goes to the boosted storages while his effect runs.</summary>
    public required BoostedOutputRoute BoostedOutput { get; init; }
    public required AllWorkstationsStatsModel AllWorkstationsStatsModel { get; init; }

    /// <summary>Makes each workstation's big-upgrade rewards (super cash); without it, or without the super cash, no rewards are paid.</summary>
    public BigUpgradeRewardFactory? BigUpgradeRewards { get; init; }

    public ICurrencyController? SuperCashController { get; init; }

    public required ILogger Logger { get; init; }
}
