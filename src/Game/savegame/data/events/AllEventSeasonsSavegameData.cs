namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Every event season the player has been given, and the season tutorial.</summary>
public class AllEventSeasonsSavegameData : AbstractSavegameData
{
    [KeyedList("Id")]
    public List<EventSeasonSavegameData>? EventSeasonSavegames;

    public AllEventSeasonTutorialsSavegameData? AllEventSeasonTutorialsSavegameData;
}
