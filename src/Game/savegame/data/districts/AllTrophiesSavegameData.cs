using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>The trophies of one trophy collection.</summary>
public class AllTrophiesSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("Trophy")]
    public List<TrophySavegameData>? AllTrophies;
}
