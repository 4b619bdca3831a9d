using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>Every event factory the player has been given, oldest first.</summary>
public class AllEventsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("EventID")]
    public List<EventSavegameData>? AllEvents;
}
