namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The workstation slots and the workstations in them.</summary>
public class SlotsSavegameData : AbstractSavegameData
{
    public LevelSavegameData? LevelSavegameData;

    public List<WorkstationSavegameData>? WorkstationsSavegameData;

    public List<WorkstationRecordSavegameData>? WorkstationsRecordSavegameData;
}
