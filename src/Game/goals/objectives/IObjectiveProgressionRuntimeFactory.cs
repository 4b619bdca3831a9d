/*
 * Declares one creation method per kind of tracked activity, so a caller can turn an objective
 * into a running tracker without naming the concrete class. The activity source differs per
 * method, while the last two roles recur: the progression model is what the tracker writes to, and
 * the objective model's completion flag decides whether a write is let through. Trackers subscribe
 * in their constructors, so tracking starts during the call and no separate start is needed. The
 * models should therefore hold their loaded values before a method here is called.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Progression;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Goals.Objectives;

/// <summary>Makes the tracker of each kind of objective; the caller owns (and disposes) what it gets.</summary>
public interface IObjectiveProgressionRuntimeFactory
{
    IObjectiveProgressionController CreateActivateBoostObjectiveProgressionController(IReadOnlyList<ConsumableBoostModel> boosts, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateDailyRewardObjectiveProgressionController(IDailyRewardsClaimableModel dailyRewards, IObjectiveProgressionModel progression, IObjectiveModel objective);
    /// <summary>
    /// Two arguments share the type IObjectiveModel, so swapping them still compiles: the badge is
    /// watched for completion, while the objective is the one that gains progress. With a
    /// requirement of 5, completing the badge writes 5 in one step.
    /// </summary>
    IObjectiveProgressionController CreateEventBadgeObjectiveProgressionController(IObjectiveModel badge, IObjectiveProgressionModel progression, IObjectiveModel objective, IObjectiveRequirementModel<double> requirement);
    IObjectiveProgressionController CreateOwnershipObjectiveProgressionController(IOwnershipModel ownership, IObjectiveProgressionModel progression, IObjectiveModel objective);
    /// <summary>
    /// Creating this tracker changes shared state: it clears the sale counters of the controller
    /// passed in, so cash counted there before the call does not reach the objective.
    /// </summary>
    IObjectiveProgressionController CreateProducedResourceObjectiveProgressionController(IObjectiveProgressionModel progression, IObjectiveModel objective, DailyGoalObjectiveRequirementModel requirement, ProductionSaleModel sales, ProductionSaleController salesController);
    IObjectiveProgressionController CreateSeasonRewardObjectiveProgressionController(IEnumerable<IClaimableModel> objectives, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateTotalBoostObjectiveProgressionController(TotalActiveConsumableBoostModel total, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateUnlockBarrierObjectiveProgressionController(AllBarriersModel barriers, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateUnlockLevelsObjectiveProgressionController(IReadOnlyList<LevelModel> levels, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateUpgradeLevelsObjectiveProgressionController(IReadOnlyList<LevelModel> levels, IObjectiveProgressionModel progression, IObjectiveModel objective);
    /// <summary>
    /// Takes one level and copies its value, unlike the upgrade tracker above, which sums steps:
    /// going from 4 to 7 writes 7 here but adds 3 there.
    /// </summary>
    IObjectiveProgressionController CreateRequiredLevelObjectiveProgressionController(LevelModel level, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateUpgradeRecipeObjectiveProgressionController(IReadOnlyList<RecipeUpgradeModel> recipes, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateUseTimedObjectiveProgressionController(TimedModel timed, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateUseWorkerAbilitiesAtOnceObjectiveProgressionController(ReadOnlyReactiveProperty<int> inUse, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateUseWorkerAbilityObjectiveProgressionController(IReadOnlyList<WorkerAbilityStateModel> abilities, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateWorkerRerollObjectiveProgressionController(IReadOnlyList<WorkerBundle> workers, IObjectiveProgressionModel progression, IObjectiveModel objective);
    /// <summary>
    /// The slots model supplies the workstations present now and announces newly filled slots; the
    /// controller is needed to look up the workstation behind such a slot number.
    /// </summary>
    IObjectiveProgressionController CreateWorkstationLevelObjectiveProgressionController(SlotsModel slots, SlotsController slotsController, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateWorkstationUnlockObjectiveProgressionController(SlotsModel slots, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateCompletedTutorialObjectiveProgressionController(ITutorialModel tutorial, IObjectiveProgressionModel progression, IObjectiveModel objective);
    IObjectiveProgressionController CreateOwnershipGainedObjectiveProgressionController(IEnumerable<IOwnershipModel> ownerships, IObjectiveProgressionModel progression, IObjectiveModel objective);
}
