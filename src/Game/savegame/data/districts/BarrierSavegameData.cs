namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One barrier of a factory.</summary>
public class BarrierSavegameData : AbstractSavegameData
{
    public int BarrierId;

    public OwnershipSavegameData? IsUnlockedOwnershipSavegameData;

    public DurationSavegameData? UnlockDurationSavegameData;

    public TimeReductionSavegameData? BarrierTimeReductionSavegameData;

    public OwnershipSavegameData? HasUnlockedOnceOwnershipSavegameData;
}
