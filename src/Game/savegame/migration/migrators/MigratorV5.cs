/*
 * Adds the version 5 records in passes over the main factories and the root object. The existing
 * purchase records supply the ownership values, while new balances and reward timers start at 0.
 * The last step derives the new tutorial's state from that of the second-recipe tutorial already
 * stored in the save.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 5: ownership records beside the purchase records of factories and permanent modifiers, super cash, the
/// regular super cash rewards, recipe upgrade levels and the recipe upgrade tutorial.
/// </summary>
public sealed class MigratorV5 : AbstractMigrator
{
    private const int RecipeUpgradeBase = 1;
    private const int BeforeTutorial = 1, TutorialRunning = 2, AfterTutorial = 3;

    public override int VersionToMigrateTo => 5;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var factories = doc.MainFactories();
        foreach (var factory in factories) factory.Set("OwnershipSavegameData", factory.Member("PurchaseSavegameData"));
        foreach (var modifier in root.ArrAt("GlobalSalesModifierListSavegameData.PermanentSalesModifiers").Objects())
            modifier.Set("OwnershipSavegameData", modifier.Member("PurchaseSavegameData"));
        // MigratorV6 reads this balance under "Cash" and renames it to "Amount", so the member
        // keeps the old name here.
        root.Set("SuperCashSavegameData", Node.Obj(("Cash", Node.Int(0))));
        root.Set("RegularRewardSavegameData", Node.Obj(
            ("FreeSuperCashTimedSavegameData", Node.Timed(0)),
            ("VideoSuperCashTimedSavegameData", Node.Timed(0)),
            ("VideoSuperCashOwnershipSavegameData", Node.Ownership(true))));
        foreach (var factory in factories)
            foreach (var recipe in factory.ArrAt("AllRecipesSavegameData.AllRecipes").Objects())
                recipe.Set("RecipeUpgradeSavegameData", Node.Obj(("RecipeUpgradeLevel", Node.Int(RecipeUpgradeBase))));
        var tutorials = root.Obj("AllTutorialsSavegameData");
        var buySecond = tutorials.Obj("BuySecondRecipeTutorialSavegameData").ReadInt("TutorialState");
        // Only a finished second-recipe tutorial (3) starts the new one as running (2); stored
        // states 1 and 2 both give 1.
        tutorials.Set("RecipeUpgradesTutorialSavegameData", Node.Tutorial(buySecond == AfterTutorial ? TutorialRunning : BeforeTutorial));
    }
}
