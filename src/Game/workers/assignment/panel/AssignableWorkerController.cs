/*
 * Copies values one way, from the assignment, level and ability state models into the list entry's
 * model, through subscriptions set up in the constructor. Commands go the other way: AssignTo and
 * Unassign are forwarded to the worker's assignment controller, and the entry changes when the
 * assignment model reports back. The selection controllers find an entry by the identity of its
 * Model.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>Keeps one list entry in step with its worker's assignment, level and ability state, and assigns or unassigns it.</summary>
public sealed class AssignableWorkerController : AbstractController
{
    private readonly IAssignableWorkerModel _assignableWorkerModel;
    private readonly LevelModel _levelModel;
    private readonly WorkerAssignmentModel _workerAssignmentModel;
    private readonly WorkerAssignmentController _workerAssignmentController;
    /// <summary>
    /// Null when no super gem ladder applies to this worker; levelling up then depends on the level
    /// model alone.
    /// </summary>
    private readonly ICostLadderModel? _superGemCostLadderModel;

    public AssignableWorkerController(IAssignableWorkerModel assignableWorkerModel, LevelModel levelModel, WorkerAssignmentModel workerAssignmentModel,
        WorkerAssignmentController workerAssignmentController, WorkerAbilityStateModel workerAbilityState, ICostLadderModel? superGemCostLadderModel)
    {
        _assignableWorkerModel = assignableWorkerModel ?? throw new ArgumentNullException(nameof(assignableWorkerModel));
        _levelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        _workerAssignmentModel = workerAssignmentModel ?? throw new ArgumentNullException(nameof(workerAssignmentModel));
        _workerAssignmentController = workerAssignmentController ?? throw new ArgumentNullException(nameof(workerAssignmentController));
        ArgumentNullException.ThrowIfNull(workerAbilityState);
        _superGemCostLadderModel = superGemCostLadderModel;
        WorkerAbilityStateController = workerAbilityState;
        // Each source replays its current value on subscribing, so the entry is filled by the time
        // the constructor returns.
        workerAssignmentModel.IsAssigned.Subscribe(assignableWorkerModel.SetIsAssigned).AddTo(Disposer);
        workerAssignmentModel.Factory.Subscribe(assignableWorkerModel.SetAssignedAtFactory).AddTo(Disposer);
        workerAssignmentModel.WorkstationSlot.Subscribe(assignableWorkerModel.SetAssignedAtWorkstationSlot).AddTo(Disposer);
        levelModel.Level.Subscribe(assignableWorkerModel.SetWorkerAbilityLevel).AddTo(Disposer);
        workerAbilityState.WorkerAbilityState.Subscribe(assignableWorkerModel.SetWorkerAbilityState).AddTo(Disposer);
        // Without a ladder, a single value stands in for its stream; the merge goes on with the
        // level sources after that value completes.
        var ladder = superGemCostLadderModel?.IsStepAvailable.AsUnitObservable() ?? Observable.Return(Unit.Default);
        // The merged values serve only as triggers. UpdateCanLevelUp reads the current state
        // itself, so it does not matter which source fired.
        levelModel.LevelUpAvailable.AsUnitObservable().Merge(levelModel.IsAtMaxLevel.AsUnitObservable()).Merge(ladder)
            .Subscribe(_ => UpdateCanLevelUp()).AddTo(Disposer);
    }

    public IAssignableWorkerModel Model => _assignableWorkerModel;
    public WorkerAssignmentModel AssignmentModel => _workerAssignmentModel;
    /// <summary>
    /// Holds the ability state model, not a controller, despite its name; the selections take it
    /// together with Model.
    /// </summary>
    public WorkerAbilityStateModel WorkerAbilityStateController { get; }

    public void AssignTo(Factory factory, int workstationSlot) => _workerAssignmentController.AssignTo(factory, workstationSlot);
    public void Unassign() => _workerAssignmentController.Unassign();
    public void SetSortingIndex(int index) => _assignableWorkerModel.SetSortingIndex(index);

    /// <summary>
    /// Both conditions must hold. With a ladder whose step is unavailable the result is false even
    /// if LevelUpAvailable is true; with no ladder, LevelUpAvailable decides.
    /// </summary>
    private void UpdateCanLevelUp() =>
        _assignableWorkerModel.SetCanLevelUp((_superGemCostLadderModel == null || _superGemCostLadderModel.IsStepAvailable.CurrentValue)
                                             && _levelModel.LevelUpAvailable.CurrentValue);
}
