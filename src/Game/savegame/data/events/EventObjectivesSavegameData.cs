namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The objectives of the current event factory.</summary>
public class EventObjectivesSavegameData : AbstractSavegameData
{
    public List<ObjectiveSavegameData>? AllEventObjectives;
}
