namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Every event factory the player has been given, oldest first.</summary>
public class AllEventsSavegameData : AbstractSavegameData
{
    public List<EventSavegameData>? AllEvents;
}
