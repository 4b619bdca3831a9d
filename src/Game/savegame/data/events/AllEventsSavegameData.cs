namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Every event factory the player has been given, oldest first.</summary>
public class AllEventsSavegameData : AbstractSavegameData
{
    [KeyedList("EventID")]
    public List<EventSavegameData>? AllEvents;
}
