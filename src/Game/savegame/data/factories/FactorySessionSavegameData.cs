using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>Start and end of the last session in a factory; a start of 0 means never opened.</summary>
public class FactorySessionSavegameData : AbstractSavegameData
{
    public long SessionStartTimestampTicks;

    public long SessionEndTimestampTicks;
}
