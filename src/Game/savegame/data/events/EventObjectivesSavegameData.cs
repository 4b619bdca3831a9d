namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The objectives of the current event factory.</summary>
public class EventObjectivesSavegameData : AbstractSavegameData
{
    [KeyedList("ObjectiveId")]
    public List<ObjectiveSavegameData>? AllEventObjectives;
}
