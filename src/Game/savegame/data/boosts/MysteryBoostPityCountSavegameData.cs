using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>The pity counter of one rarity of a mystery boost.</summary>
public class MysteryBoostPityCountSavegameData : AbstractSavegameData
{
    public int Rarity;

    public CountSavegameData? PityCountSavegameData;
}
