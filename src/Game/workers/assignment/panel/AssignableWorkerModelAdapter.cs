/*
 * Joins two kinds of state behind one interface. Identity, rarity, ability and the unlocked and
 * seen flags are the wrapped worker's own reactive properties, so their changes reach subscribers
 * directly. Assignment, level, ability state and list position live here and change only through
 * the setters, which AssignableWorkerController and the sorting call from outside. Only the state
 * created here is disposed with the adapter; the wrapped worker outlives it or not independently.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>Gives a worker the list's vocabulary: its identity passed through, its assignment, level, state and list position copied in.</summary>
public sealed class AssignableWorkerModelAdapter : AbstractModel, IAssignableWorkerModel
{
    private readonly IWorkerModel _workerModel;
    private readonly IWorkerAbilityModel _workerAbilityModel;
    private readonly ReactiveProperty<bool> _isAssigned = new(false);
    /// <summary>
    /// Starts as unassigned, matching slot 0 and the false flag, until the controller copies in the
    /// real assignment.
    /// </summary>
    private readonly ReactiveProperty<Factory> _assignedAtFactory = new(WorkerAssignmentModel.UnassignFactory);
    private readonly ReactiveProperty<int> _assignedAtWorkstationSlot = new(0);
    private readonly ReactiveProperty<bool> _canLevelUp = new(false);
    private readonly ReactiveProperty<int> _sortingIndex = new(0);
    private readonly ReactiveProperty<int> _workerAbilityLevel = new(0);
    /// <summary>
    /// The enum is qualified because the property of the same name would otherwise be picked in
    /// this expression.
    /// </summary>
    private readonly ReactiveProperty<WorkerAbilityState> _workerAbilityState = new(FactoryFloor.Workers.Enums.WorkerAbilityState.Ready);

    public AssignableWorkerModelAdapter(IWorkerModel workerModel)
    {
        _workerModel = workerModel ?? throw new ArgumentNullException(nameof(workerModel));
        // The same object must implement both interfaces; a worker without IWorkerAbilityModel
        // fails here with an InvalidCastException.
        _workerAbilityModel = (IWorkerAbilityModel)workerModel;
        // Derived from the ability, so it follows a change of ability without a setter. It holds a
        // subscription to the worker, which is why it goes into the Disposer.
        WorkerAbilityCategory = _workerAbilityModel.Ability.Select(a => a.GetWorkerAbilityCategory()).ToReadOnlyReactiveProperty().AddTo(Disposer);
        Disposer.Add(_isAssigned);
        Disposer.Add(_assignedAtFactory);
        Disposer.Add(_assignedAtWorkstationSlot);
        Disposer.Add(_canLevelUp);
        Disposer.Add(_sortingIndex);
        Disposer.Add(_workerAbilityLevel);
        Disposer.Add(_workerAbilityState);
    }

    public ReadOnlyReactiveProperty<WorkerId> WorkerId => _workerModel.WorkerId;
    public ReadOnlyReactiveProperty<WorkerRarity> Rarity => _workerModel.Rarity;
    public ReadOnlyReactiveProperty<WorkerAbility> Ability => _workerModel.Ability;
    public ReadOnlyReactiveProperty<District> District => _workerModel.District;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _workerModel.IsUnlocked;
    public ReadOnlyReactiveProperty<bool> HasSeenWorker => _workerModel.HasSeenWorker;
    public ReadOnlyReactiveProperty<double> AbilityPowerFactor => _workerAbilityModel.AbilityPowerFactor;
    public ReadOnlyReactiveProperty<int> WorkerAbilityLevel => _workerAbilityLevel;
    public ReadOnlyReactiveProperty<WorkerAbilityCategory> WorkerAbilityCategory { get; }
    public ReadOnlyReactiveProperty<WorkerAbilityState> WorkerAbilityState => _workerAbilityState;
    public ReadOnlyReactiveProperty<bool> IsAssigned => _isAssigned;
    public ReadOnlyReactiveProperty<Factory> AssignedAtFactory => _assignedAtFactory;
    public ReadOnlyReactiveProperty<int> AssignedAtWorkstationSlot => _assignedAtWorkstationSlot;
    public ReadOnlyReactiveProperty<bool> CanLevelUp => _canLevelUp;
    public ReadOnlyReactiveProperty<int> SortingIndex => _sortingIndex;

    public void SetWorkerAbilityLevel(int level) => _workerAbilityLevel.Value = level;
    /// <summary>
    /// Force notifies even when the value is unchanged, unlike the plain Value setters, which drop
    /// equal values. List items therefore refresh on every report.
    /// </summary>
    public void SetIsAssigned(bool isAssigned) => WorkerSelectionModel.Force(_isAssigned, isAssigned);
    public void SetAssignedAtFactory(Factory factory) => _assignedAtFactory.Value = factory;
    public void SetAssignedAtWorkstationSlot(int slot) => _assignedAtWorkstationSlot.Value = slot;
    public void SetCanLevelUp(bool canLevelUp) => _canLevelUp.Value = canLevelUp;
    /// <summary>
    /// Forced as well, so a re-sort that leaves an entry at index 4 still makes its item apply
    /// position 4 again and clear its outline.
    /// </summary>
    public void SetSortingIndex(int index) => WorkerSelectionModel.Force(_sortingIndex, index);
    public void SetWorkerAbilityState(WorkerAbilityState state) => _workerAbilityState.Value = state;
    /// <summary>
    /// Returns the wrapped worker itself, without the list state held here.
    /// </summary>
    public IWorkerModel AsWorkerModel() => _workerModel;
    public IWorkerAbilityModel AsWorkerAbilityModel() => _workerAbilityModel;
}
