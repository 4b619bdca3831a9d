/*
 * Keeps session bounds and play-time totals as plain long tick values, which start at 0 and cannot
 * be null.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Goals;

/// <summary>Session times and the overall play time.</summary>
public class SessionSavegameData : AbstractSavegameData
{
    public long SessionStartTimestampTicks;

    public long SessionEndTimestampTicks;

    public long SessionTimeCountedTicks;

    public long LastSessionTimeTicks;

    public long OverallPlayTimeTicks;
}
