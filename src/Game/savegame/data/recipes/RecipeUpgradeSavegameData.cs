/*
 * Holds a recipe's research level, a running flag and a time; the flag is stored, not derived from
 * the time.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>The research state of one recipe.</summary>
public class RecipeUpgradeSavegameData : AbstractSavegameData
{
    public int RecipeUpgradeLevel;

    public bool IsUpgrading;

    public TimedSavegameData? RecipeUpgradeTimedSavegameData;
}
