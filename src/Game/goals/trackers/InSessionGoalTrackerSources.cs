/*
 * Carries the live models and controllers of one open factory to the code that sets up goal
 * trackers; it holds references and runs no logic itself. The required members must be set in the
 * object initializer or the code does not compile, while the rest fall back to null or an empty
 * collection. The references are fixed after initialization, but the models behind them keep
 * changing, so a reader gets current state.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Progression;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Goals.Trackers;

/// <summary>
/// The parts of the open factory that the goal trackers watch. A part the factory does not have (an event, a season,
/// the daily rewards) is left empty: a goal that needs it gets no tracker and keeps its progress.
/// </summary>
public sealed class InSessionGoalTrackerSources
{
    public required LevelModel MarketLevel { get; init; }
    public required LevelModel WarehouseLevel { get; init; }
    public required SlotsModel Slots { get; init; }
    public required SlotsController SlotsController { get; init; }
    public required Factory CurrentFactory { get; init; }
    /// <summary>
    /// The empty default lets a consumer loop over the list without a null check.
    /// </summary>
    public IReadOnlyList<LevelModel> TrophyLevels { get; init; } = [];
    public IReadOnlyList<IOwnershipModel> TrophyOwnerships { get; init; } = [];
    public IReadOnlyList<LevelModel> SkillLevels { get; init; } = [];
    public IReadOnlyList<LevelModel> SuperWorkerLevels { get; init; } = [];
    public IDailyRewardsClaimableModel? DailyRewards { get; init; }
    public AllBarriersModel? AllBarriers { get; init; }
    public IReadOnlyList<RecipeUpgradeModel> DistrictRecipes { get; init; } = [];
    /// <summary>
    /// With the empty default, the indexer throws for every factory, so look keys up with
    /// TryGetValue.
    /// </summary>
    public IReadOnlyDictionary<Factory, IOwnershipModel> FactoryOwnerships { get; init; } = new Dictionary<Factory, IOwnershipModel>();
    public IReadOnlyDictionary<Factory, LevelModel> PrestigeLevels { get; init; } = new Dictionary<Factory, LevelModel>();
    public IReadOnlyList<ConsumableBoostModel> Boosts { get; init; } = [];
    public TotalActiveConsumableBoostModel? TotalBoost { get; init; }
    public TimedModel? AdCampaign { get; init; }
    public IReadOnlyList<IClaimableModel> SeasonObjectives { get; init; } = [];
    public IReadOnlyDictionary<EventBadgeTier, IObjectiveModel> EventBadges { get; init; } = new Dictionary<EventBadgeTier, IObjectiveModel>();
    public IReadOnlyList<WorkerAbilityStateModel> WorkerAbilities { get; init; } = [];
    /// <summary>
    /// Null means there is no count to observe, which differs from a property whose current value
    /// is 0.
    /// </summary>
    public R3.ReadOnlyReactiveProperty<int>? WorkerAbilitiesInUse { get; init; }
    public IReadOnlyList<WorkerBundle> Workers { get; init; } = [];
    public TimedModel? SalesBell { get; init; }
    public TimedModel? SpeedBell { get; init; }
    public IOwnershipModel? FreeSuperCashReward { get; init; }
    public TimedModel? FreeWoodenChest { get; init; }
    /// <summary>
    /// Model and controller are nullable independently, so setting one does not guarantee the
    /// other.
    /// </summary>
    public ProductionSaleModel? ProductionSales { get; init; }
    public ProductionSaleController? ProductionSaleController { get; init; }
    /// <summary>
    /// NeverCompletedTutorial.Instance implements the same interface with IsCompleted fixed at
    /// false, for a factory without this tutorial.
    /// </summary>
    public ITutorialModel? FirstRecipeUpgradeTutorial { get; init; }
    public ITutorialModel? FirstBoostUseTutorial { get; init; }
    public ITutorialModel? FirstTrophyPurchaseTutorial { get; init; }
    public ITutorialModel? FirstBarrierUnlockTutorial { get; init; }
}
