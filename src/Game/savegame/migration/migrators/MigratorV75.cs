/*
 * Adjusts tutorial progress and the workstations of factory 1. Migrate fetches the tutorials
 * object once and hands it to the helpers, which change it in place, so later steps see earlier
 * edits. Factory 1 and its recipe with output 4 must both exist, otherwise the lookups throw
 * ArgumentException out of Migrate.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Reworks the early tutorials: the output-choice tutorials start again unless the first was finished, factory 1's
/// workstations sell their output, the super-cash tutorial counts as done for an owner of the drill recipe, and the
/// tutorial for unlocking recipes after a reimport is added.
/// </summary>
public sealed class MigratorV75 : AbstractMigrator
{
    private readonly int _beforeTutorial;
    private readonly int _afterTutorial;
    private readonly int _generalFactory;
    private readonly int _drill;

    public MigratorV75()
    {
        _beforeTutorial = 1;
        _afterTutorial = 3;
        _generalFactory = 1;
        _drill = 4;
    }

    public override int VersionToMigrateTo => 75;

    protected override void Migrate(MigrationDocument doc)
    {
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        MigrateResetTutorialSavegames(tutorials);
        foreach (var workstation in GetFactory1SavegameData(doc.Root).ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
            workstation.Obj("ChooseOutputStorageSavegameData").Set("UseSellOutput", Node.Bool(true));
        MigrateUnlockSuperCashTutorial(doc.Root, tutorials);
        // Reads the state after the reset above, which leaves a finished tutorial at 3 and puts
        // any other at 1. A saved 3 therefore gives the new tutorial 3, while a saved 2 has become
        // 1 and gives 1.
        tutorials.Set("UnlockRecipesAfterReimportTutorialSavegameData", Node.Tutorial(IsCompleted(tutorials, "ChooseOutputTutorialSavegameData") ? _afterTutorial : _beforeTutorial));
    }

    private void MigrateResetTutorialSavegames(JsonObject tutorials)
    {
        // The first tutorial alone decides: once it is finished, the second and third keep their
        // state even if they are not.
        if (IsCompleted(tutorials, "ChooseOutputTutorialSavegameData")) return;
        foreach (var key in new[] { "ChooseOutputTutorialSavegameData", "SecondOpenRecipePanelTutorialSavegameData", "BuyThirdRecipeTutorialSavegameData" })
            tutorials.Obj(key).Set("TutorialState", Node.Int(_beforeTutorial));
    }

    private void MigrateUnlockSuperCashTutorial(JsonObject payload, JsonObject tutorials)
    {
        var drill = FindDrillRecipe(GetFactory1SavegameData(payload));
        // Without the purchase the tutorial keeps its saved state; it is not set back.
        if (drill.Obj("OwnershipSavegameData").ReadBool("IsPurchased"))
            tutorials.Obj("UnlockSuperCashFeaturesTutorialSavegameData").Set("TutorialState", Node.Int(_afterTutorial));
    }

    private bool IsCompleted(JsonObject tutorials, string key) => tutorials.Obj(key).ReadInt("TutorialState") == _afterTutorial;

    private JsonObject GetFactory1SavegameData(JsonObject payload) =>
        payload.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", _generalFactory)
        ?? throw new ArgumentException("Failed to find Factory 1 savegmedata", "payloadSavegameData");

    /// <summary>
    /// Matches on the Output value of the recipe, since that is the resource it makes, and not on a
    /// position in the list.
    /// </summary>
    private JsonObject FindDrillRecipe(JsonObject factory) =>
        factory.ArrAt("AllRecipesSavegameData.AllRecipes").FindByInt("Output", _drill)
        ?? throw new ArgumentException("Failed to find RecipeSavegmeData for Drill", "factorySavegameData");
}
