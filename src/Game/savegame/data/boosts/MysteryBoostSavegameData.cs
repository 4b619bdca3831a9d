/*
 * Nests one counter per rarity under a boost type, so a rarity number is unique only within its
 * own boost.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>One mystery boost type and its pity counters.</summary>
public class MysteryBoostSavegameData : AbstractSavegameData
{
    [RowId<MysteryBoostType>]
    public int MysteryBoostType;

    [global::_Scripts.Services.Savegame.Data.KeyedList("Rarity")]
    public List<MysteryBoostPityCountSavegameData>? MysteryBoostPityCountSavegames;
}
