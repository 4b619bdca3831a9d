namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The trophies of one trophy collection.</summary>
public class AllTrophiesSavegameData : AbstractSavegameData
{
    [KeyedList("Trophy")]
    public List<TrophySavegameData>? AllTrophies;
}
