namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The pity counter of one rarity of a mystery boost.</summary>
public class MysteryBoostPityCountSavegameData : AbstractSavegameData
{
    public int Rarity;

    public CountSavegameData? PityCountSavegameData;
}
