namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The record of a slot that ever held a workstation.</summary>
public class WorkstationRecordSavegameData : AbstractSavegameData
{
    public int Slot;

    public LevelSavegameData? MaxReachedSuperCashRewardLevelSavegameData;
}
