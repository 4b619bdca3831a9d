using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>A point in time, mostly the moment at which something expires.</summary>
public class TimedSavegameData : AbstractSavegameData
{
    public long ExpirationTimeInTicks;
}
