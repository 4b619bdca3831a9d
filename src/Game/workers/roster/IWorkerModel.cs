/*
 * Exposes a worker's state as read-only reactive properties, so changes go through the setters and
 * reach subscribers.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.Workers.Roster;

/// <summary>A worker's identity and flags as the panels read them.</summary>
public interface IWorkerModel
{
    ReadOnlyReactiveProperty<WorkerId> WorkerId { get; }
    ReadOnlyReactiveProperty<WorkerRarity> Rarity { get; }
    ReadOnlyReactiveProperty<WorkerAbility> Ability { get; }
    ReadOnlyReactiveProperty<District> District { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    ReadOnlyReactiveProperty<bool> HasSeenWorker { get; }
    /// <summary>
    /// In WorkerModel this also refreshes rarity, ability and district from the table, while
    /// SetRarity, SetWorkerAbility and SetDistrict change their one value and leave the id alone.
    /// </summary>
    void SetWorkerId(WorkerId workerId);
    void SetRarity(WorkerRarity rarity);
    void SetWorkerAbility(WorkerAbility ability);
    void SetDistrict(District district);
    void SetIsUnlocked(bool isUnlocked);
    void SetHasSeenWorker(bool hasSeen);
}
