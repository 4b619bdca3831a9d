using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>The objectives of the current event factory.</summary>
public class EventObjectivesSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("ObjectiveId")]
    public List<ObjectiveSavegameData>? AllEventObjectives;
}
