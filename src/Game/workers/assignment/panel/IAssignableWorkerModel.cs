/*
 * Separates the panel from the worker's own models: views read reactive properties, while
 * controllers push assignment, level and sorting state in through the setters. The selection code
 * compares instances by reference, so one worker's entry must be passed around as the same object.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Panel;

/// <summary>One worker as the assignment panel's list shows it.</summary>
public interface IAssignableWorkerModel
{
    ReadOnlyReactiveProperty<WorkerId> WorkerId { get; }
    ReadOnlyReactiveProperty<WorkerRarity> Rarity { get; }
    ReadOnlyReactiveProperty<WorkerAbility> Ability { get; }
    ReadOnlyReactiveProperty<District> District { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    ReadOnlyReactiveProperty<bool> HasSeenWorker { get; }
    ReadOnlyReactiveProperty<double> AbilityPowerFactor { get; }
    ReadOnlyReactiveProperty<int> WorkerAbilityLevel { get; }
    ReadOnlyReactiveProperty<WorkerAbilityCategory> WorkerAbilityCategory { get; }
    ReadOnlyReactiveProperty<WorkerAbilityState> WorkerAbilityState { get; }
    ReadOnlyReactiveProperty<bool> IsAssigned { get; }
    ReadOnlyReactiveProperty<Factory> AssignedAtFactory { get; }
    /// <summary>
    /// Only meaningful together with AssignedAtFactory, because slot numbers repeat between
    /// factories; 0 when unassigned.
    /// </summary>
    ReadOnlyReactiveProperty<int> AssignedAtWorkstationSlot { get; }
    /// <summary>
    /// An input from the entry's controller, not worked out by the model.
    /// </summary>
    ReadOnlyReactiveProperty<bool> CanLevelUp { get; }
    ReadOnlyReactiveProperty<int> SortingIndex { get; }
    void SetWorkerAbilityLevel(int level);
    void SetIsAssigned(bool isAssigned);
    void SetAssignedAtFactory(Factory factory);
    void SetAssignedAtWorkstationSlot(int slot);
    void SetCanLevelUp(bool canLevelUp);
    void SetSortingIndex(int index);
    void SetWorkerAbilityState(WorkerAbilityState state);
    /// <summary>
    /// Gives code that needs the plain worker access to it without a cast.
    /// </summary>
    IWorkerModel AsWorkerModel();
    IWorkerAbilityModel AsWorkerAbilityModel();
}
