/*
 * Gives one barrier record a live form: the id becomes a reactive property that writes back to the
 * record, and each nested record gets a wrapper of its own. AllBarriersSavegame creates one of
 * these per stored barrier.
 */
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>One barrier of a factory.</summary>
public sealed class BarrierSavegame : AbstractSavegame
{
    public BarrierSavegame(BarrierSavegameData? data)
        : base(data)
    {
        var d = data!;
        BarrierId = SavegameProperty.Bind(d.BarrierId, v => d.BarrierId = v);
        IsUnlockedOwnershipSavegame = new OwnershipSavegame(d.IsUnlockedOwnershipSavegameData);
        UnlockDurationSavegame = new DurationSavegame(d.UnlockDurationSavegameData);
        BarrierTimeReductionSavegame = new TimeReductionSavegame(d.BarrierTimeReductionSavegameData);
        // Built from a different record than IsUnlockedOwnershipSavegame, so changing one of the
        // two does not change the other here.
        HasUnlockedOnceOwnershipSavegame = new OwnershipSavegame(d.HasUnlockedOnceOwnershipSavegameData);
    }

    public ReactiveProperty<int> BarrierId { get; }

    public OwnershipSavegame IsUnlockedOwnershipSavegame { get; }

    public DurationSavegame UnlockDurationSavegame { get; }

    public TimeReductionSavegame BarrierTimeReductionSavegame { get; }

    public OwnershipSavegame HasUnlockedOnceOwnershipSavegame { get; }
}
