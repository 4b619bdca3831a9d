namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Start and end of the last session in a factory; a start of 0 means never opened.</summary>
public class FactorySessionSavegameData : AbstractSavegameData
{
    public long SessionStartTimestampTicks;

    public long SessionEndTimestampTicks;
}
