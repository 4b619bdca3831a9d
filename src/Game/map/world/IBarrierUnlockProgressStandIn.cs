using R3;

namespace _Scripts.Entities.Map;

/// <summary>
/// Stand-in for what an island's progress marker reads of a factory's barriers until the barriers exist: whether an
/// area is being unlocked, has been unlocked and waits to be opened, the seconds left, and the next barrier to unlock.
/// </summary>
public interface IBarrierUnlockProgressStandIn
{
    ReadOnlyReactiveProperty<bool> IsUnlocking { get; }
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    ReadOnlyReactiveProperty<double> RemainingSeconds { get; }
    int NextBarrierId { get; }
}
