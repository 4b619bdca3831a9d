namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The research state of one recipe.</summary>
public class RecipeUpgradeSavegameData : AbstractSavegameData
{
    public int RecipeUpgradeLevel;

    public bool IsUpgrading;

    public TimedSavegameData? RecipeUpgradeTimedSavegameData;
}
