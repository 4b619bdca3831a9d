using _Scripts.Entities.CashStorage;
using _Scripts.Entities.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Production;
using _Scripts.Entities.Recipes;
using _Scripts.Entities.Resources;
using _Scripts.Entities.Storages;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Services.EventBus;
using QMW.Logging;
using _Scripts.Entities.Rewards;
using R3;

namespace _Scripts.Entities.Workstations;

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
    public required IDurationModel EpicSuperWorkerDurationModel { get; init; }
    public required AllWorkstationsStatsModel AllWorkstationsStatsModel { get; init; }

    /// <summary>The workstation reward table of big-upgrade levels (super cash); without it no rewards are paid.</summary>
    public IRewardData? BigUpgradeRewards { get; init; }

    public ICurrencyController? SuperCashController { get; init; }

    /// <summary>The frame provider that batches the reward updates once per frame.</summary>
    public FrameProvider? FrameProvider { get; init; }

    public required ILogger Logger { get; init; }
}
