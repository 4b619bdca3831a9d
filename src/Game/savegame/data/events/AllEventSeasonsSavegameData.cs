using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Tutorials;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>Every event season the player has been given, and the season tutorial.</summary>
public class AllEventSeasonsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("Id")]
    public List<EventSeasonSavegameData>? EventSeasonSavegames;

    public AllEventSeasonTutorialsSavegameData? AllEventSeasonTutorialsSavegameData;
}
