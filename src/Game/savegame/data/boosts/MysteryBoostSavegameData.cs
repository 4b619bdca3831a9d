namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One mystery boost type and its pity counters.</summary>
public class MysteryBoostSavegameData : AbstractSavegameData
{
    public int MysteryBoostType;

    [KeyedList("Rarity")]
    public List<MysteryBoostPityCountSavegameData>? MysteryBoostPityCountSavegames;
}
