/*
 * Implements the creation methods by passing the arguments straight to the matching tracker's
 * constructor. It holds no state, so each call yields a new, independent tracker, and two calls
 * with the same arguments make two trackers that both write to the same progression model.
 * Whatever a constructor does or throws happens inside the call: the shared base class rejects a
 * null progression or objective model with ArgumentNullException, and sources that replay their
 * current value may write progress before the tracker is returned.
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

/// <summary>Constructs each tracker with its arguments and adds it to no disposer: the caller owns it.</summary>
public sealed class ObjectiveProgressionRuntimeFactory : IObjectiveProgressionRuntimeFactory
{
    public IObjectiveProgressionController CreateActivateBoostObjectiveProgressionController(IReadOnlyList<ConsumableBoostModel> boosts, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new ActivateBoostObjectiveProgressionController(boosts, progression, objective);

    /// <summary>
    /// The claim must be seen happening. If the flag is true at creation, its later fall to false
    /// sets progress to 1; if it is already false, it must first rise and then fall again.
    /// </summary>
    public IObjectiveProgressionController CreateDailyRewardObjectiveProgressionController(IDailyRewardsClaimableModel dailyRewards, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new DailyRewardObjectiveProgressionController(dailyRewards, progression, objective);

    public IObjectiveProgressionController CreateEventBadgeObjectiveProgressionController(IObjectiveModel badge, IObjectiveProgressionModel progression, IObjectiveModel objective, IObjectiveRequirementModel<double> requirement) =>
        new EventBadgeObjectiveProgressionController(badge, progression, objective, requirement);

    /// <summary>
    /// The ownership flag replays its current value on subscription, so an owned item sets progress
    /// to 1 before this method returns, provided the objective is not completed.
    /// </summary>
    public IObjectiveProgressionController CreateOwnershipObjectiveProgressionController(IOwnershipModel ownership, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new OwnershipObjectiveProgressionController(ownership, progression, objective);

    /// <summary>
    /// While the objective is completed the tracker leaves the required resource's entry in the
    /// sale counters; otherwise it removes the entry first and then adds its amount, so the same
    /// cash is not added twice.
    /// </summary>
    public IObjectiveProgressionController CreateProducedResourceObjectiveProgressionController(IObjectiveProgressionModel progression, IObjectiveModel objective, DailyGoalObjectiveRequirementModel requirement, ProductionSaleModel sales, ProductionSaleController salesController) =>
        new ProducedResourceObjectiveProgressionController(progression, objective, requirement, sales, salesController);

    public IObjectiveProgressionController CreateSeasonRewardObjectiveProgressionController(IEnumerable<IClaimableModel> objectives, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new SeasonRewardObjectiveProgressionController(objectives, progression, objective);

    /// <summary>
    /// The total factor is compared as a whole number: with progress 1, a factor of 2.7 writes 2,
    /// and a later drop to 1.5 leaves it at 2.
    /// </summary>
    public IObjectiveProgressionController CreateTotalBoostObjectiveProgressionController(TotalActiveConsumableBoostModel total, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new TotalBoostObjectiveProgressionController(total, progression, objective);

    public IObjectiveProgressionController CreateUnlockBarrierObjectiveProgressionController(AllBarriersModel barriers, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new UnlockBarrierObjectiveProgressionController(barriers, progression, objective);

    /// <summary>
    /// Counts levels unlocked, not steps climbed: a watched level jumping from 0 to 3 adds 1. The
    /// upgrade tracker below adds the remaining 2 for the same jump.
    /// </summary>
    public IObjectiveProgressionController CreateUnlockLevelsObjectiveProgressionController(IReadOnlyList<LevelModel> levels, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new UnlockLevelsObjectiveProgressionController(levels, progression, objective);

    public IObjectiveProgressionController CreateUpgradeLevelsObjectiveProgressionController(IReadOnlyList<LevelModel> levels, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new UpgradeLevelsObjectiveProgressionController(levels, progression, objective);

    /// <summary>
    /// Writes the level with Set rather than keeping a maximum, so a lower level would also lower
    /// the progress.
    /// </summary>
    public IObjectiveProgressionController CreateRequiredLevelObjectiveProgressionController(LevelModel level, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new RequiredLevelObjectiveProgressionController(level, progression, objective);

    public IObjectiveProgressionController CreateUpgradeRecipeObjectiveProgressionController(IReadOnlyList<RecipeUpgradeModel> recipes, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new UpgradeRecipeObjectiveProgressionController(recipes, progression, objective);

    public IObjectiveProgressionController CreateUseTimedObjectiveProgressionController(TimedModel timed, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new UseTimedObjectiveProgressionController(timed, progression, objective);

    public IObjectiveProgressionController CreateUseWorkerAbilitiesAtOnceObjectiveProgressionController(ReadOnlyReactiveProperty<int> inUse, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new UseWorkerAbilitiesAtOnceObjectiveProgressionController(inUse, progression, objective);

    public IObjectiveProgressionController CreateUseWorkerAbilityObjectiveProgressionController(IReadOnlyList<WorkerAbilityStateModel> abilities, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new UseWorkerAbilityObjectiveProgressionController(abilities, progression, objective);

    /// <summary>
    /// Whether a worker is hired is checked when the identity changes, not at creation, so a worker
    /// hired later still counts from then on.
    /// </summary>
    public IObjectiveProgressionController CreateWorkerRerollObjectiveProgressionController(IReadOnlyList<WorkerBundle> workers, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new WorkerRerollObjectiveProgressionController(workers, progression, objective);

    public IObjectiveProgressionController CreateWorkstationLevelObjectiveProgressionController(SlotsModel slots, SlotsController slotsController, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new WorkstationLevelObjectiveProgressionController(slots, slotsController, progression, objective);

    public IObjectiveProgressionController CreateWorkstationUnlockObjectiveProgressionController(SlotsModel slots, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new WorkstationUnlockObjectiveProgressionController(slots, progression, objective);

    public IObjectiveProgressionController CreateCompletedTutorialObjectiveProgressionController(ITutorialModel tutorial, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new CompletedTutorialObjectiveProgressionController(tutorial, progression, objective);

    /// <summary>
    /// The sequence is enumerated once, during this call; items added to it afterwards are not
    /// watched.
    /// </summary>
    public IObjectiveProgressionController CreateOwnershipGainedObjectiveProgressionController(IEnumerable<IOwnershipModel> ownerships, IObjectiveProgressionModel progression, IObjectiveModel objective) =>
        new OwnershipGainedObjectiveProgressionController(ownerships, progression, objective);
}
