using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Map;

/// <summary>
/// A factory's barriers as the save game holds them, until the barriers' own unlock models exist: nothing is being
/// unlocked, and the next barrier is the lowest one not unlocked yet (one past the last when all are).
/// </summary>
public sealed class StoredBarriersProgressStandin : IBarrierUnlockProgressStandIn
{
    public StoredBarriersProgressStandin(AllBarriersSavegame barriers)
    {
        ArgumentNullException.ThrowIfNull(barriers);
        var open = barriers.AllBarriers.Where(b => !b.IsUnlockedOwnershipSavegame.IsPurchased.Value).Select(b => b.BarrierId.Value).ToList();
        NextBarrierId = open.Count > 0 ? open.Min() : barriers.AllBarriers.Count + 1;
    }

    public ReadOnlyReactiveProperty<bool> IsUnlocking { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> RemainingSeconds { get; } = new ReactiveProperty<double>(0);
    public int NextBarrierId { get; }
}
