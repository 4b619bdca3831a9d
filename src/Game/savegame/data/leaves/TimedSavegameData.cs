namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A point in time, mostly the moment at which something expires.</summary>
public class TimedSavegameData : AbstractSavegameData
{
    public long ExpirationTimeInTicks;
}
