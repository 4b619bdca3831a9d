/*
 * Holds the slot level and two lists that both use Slot as key: built workstations and slot
 * records.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The workstation slots and the workstations in them.</summary>
public class SlotsSavegameData : AbstractSavegameData
{
    public LevelSavegameData? LevelSavegameData;

    [global::_Scripts.Services.Savegame.Data.KeyedList("Slot")]
    public List<WorkstationSavegameData>? WorkstationsSavegameData;

    /// <summary>
    /// Separate from the workstations, so a record can remain when its slot has no workstation.
    /// </summary>
    [global::_Scripts.Services.Savegame.Data.KeyedList("Slot")]
    public List<WorkstationRecordSavegameData>? WorkstationsRecordSavegameData;
}
