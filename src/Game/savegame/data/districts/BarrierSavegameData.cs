/*
 * Stores the unlocked state apart from the unlock timer and its reduction, and keeps having been
 * unlocked once as a further flag of its own.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>One barrier of a factory.</summary>
public class BarrierSavegameData : AbstractSavegameData
{
    public int BarrierId;

    public OwnershipSavegameData? IsUnlockedOwnershipSavegameData;

    public DurationSavegameData? UnlockDurationSavegameData;

    public TimeReductionSavegameData? BarrierTimeReductionSavegameData;

    public OwnershipSavegameData? HasUnlockedOnceOwnershipSavegameData;
}
