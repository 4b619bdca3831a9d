using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>A point in time set by its owner.</summary>
public class TimeStampSavegameData : AbstractSavegameData
{
    public long TimeInTicks;
}
