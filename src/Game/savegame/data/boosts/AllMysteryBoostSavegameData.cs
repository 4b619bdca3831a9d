namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The mystery boosts and their pity counts.</summary>
public class AllMysteryBoostSavegameData : AbstractSavegameData
{
    public List<MysteryBoostSavegameData>? AllMysteryBoostSavegames;
}
