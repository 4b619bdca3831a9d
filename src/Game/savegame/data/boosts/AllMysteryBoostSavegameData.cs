using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>The mystery boosts and their pity counts.</summary>
public class AllMysteryBoostSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("MysteryBoostType")]
    public List<MysteryBoostSavegameData>? AllMysteryBoostSavegames;
}
