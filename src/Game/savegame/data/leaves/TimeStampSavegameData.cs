namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A point in time set by its owner.</summary>
public class TimeStampSavegameData : AbstractSavegameData
{
    public long TimeInTicks;
}
