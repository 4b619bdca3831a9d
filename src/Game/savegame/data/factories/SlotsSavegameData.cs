namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The workstation slots and the workstations in them.</summary>
public class SlotsSavegameData : AbstractSavegameData
{
    public LevelSavegameData? LevelSavegameData;

    [KeyedList("Slot")]
    public List<WorkstationSavegameData>? WorkstationsSavegameData;

    [KeyedList("Slot")]
    public List<WorkstationRecordSavegameData>? WorkstationsRecordSavegameData;
}
