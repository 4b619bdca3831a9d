/*
 * Keys barriers by BarrierId, so a missing one can be added on load without touching the others.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>The barriers of a factory.</summary>
public class AllBarriersSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("BarrierId")]
    public List<BarrierSavegameData>? AllBarriers;
}
