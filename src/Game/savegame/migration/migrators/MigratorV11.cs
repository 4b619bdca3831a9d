/*
 * Looks for the drill recipe among the regular factories and, if it is purchased, sets four
 * tutorials to state 3. Otherwise nothing is written, so the four entries are not created here and
 * later code cannot count on this step for them.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 11: four recipe upgrade and super cash tutorials, marked done for a player who owns the drill recipe.</summary>
public sealed class MigratorV11 : AbstractMigrator
{
    private const int AfterTutorial = 3;
    private const int Drill = 4;

    public override int VersionToMigrateTo => 11;

    protected override void Migrate(MigrationDocument doc)
    {
        if (IsDrillPurchased(doc))
        {
            var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
            foreach (var key in new[] { "RecipeUpgradesButtonTutorialArrowSavegameData", "DrillRecipeUpgradeTutorialSavegameData", "SkipThirdRecipeResearchTutorialSavegameData", "UnlockSuperCashFeaturesTutorialSavegameData" })
                tutorials.Set(key, Node.Tutorial(AfterTutorial));
        }
    }

    /// <summary>
    /// The first recipe with output 4 settles the answer, even when it is not purchased; factories
    /// after it are not searched. No such recipe at all counts as not purchased.
    /// </summary>
    private static bool IsDrillPurchased(MigrationDocument doc)
    {
        foreach (var factory in doc.MainFactories())
            foreach (var recipe in factory.ArrAt("AllRecipesSavegameData.AllRecipes").Objects())
                if (recipe.ReadInt("Output") == Drill) return recipe.Obj("OwnershipSavegameData").ReadBool("IsPurchased");
        return false;
    }
}
