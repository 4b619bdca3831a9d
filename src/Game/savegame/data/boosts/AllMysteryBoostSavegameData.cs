namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The mystery boosts and their pity counts.</summary>
public class AllMysteryBoostSavegameData : AbstractSavegameData
{
    [KeyedList("MysteryBoostType")]
    public List<MysteryBoostSavegameData>? AllMysteryBoostSavegames;
}
