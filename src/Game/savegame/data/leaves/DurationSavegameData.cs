using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>A countdown: when it started (tick 0 = not running) and by how many seconds it was shortened.</summary>
public class DurationSavegameData : AbstractSavegameData
{
    public long StartAtTicks;

    public double ReduceBySeconds;
}
