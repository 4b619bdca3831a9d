using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The record of a slot that ever held a workstation.</summary>
public class WorkstationRecordSavegameData : AbstractSavegameData
{
    public int Slot;

    public LevelSavegameData? MaxReachedSuperCashRewardLevelSavegameData;
}
