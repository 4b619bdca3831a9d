/*
 * Derives the state of two new tutorials from two existing ones and resets unfinished recipe
 * upgrade tutorials. State 3 counts as completed and any other value as not completed, so a
 * tutorial that was under way is treated like one never begun.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Adds the workstation super-cash and starter package tutorials, done for a player who finished the tutorial each
/// follows, and restarts the recipe upgrade tutorials that were not finished.
/// </summary>
public sealed class MigratorV96 : AbstractMigrator
{
    private readonly int _beforeTutorial;
    private readonly int _afterTutorial;
    private readonly string[] _recipeUpgradeTutorials;

    public MigratorV96()
    {
        _beforeTutorial = 1;
        _afterTutorial = 3;
        _recipeUpgradeTutorials = ["RecipeUpgradesTutorialSavegameData", "RecipeUpgradesButtonTutorialArrowSavegameData", "DrillRecipeUpgradeTutorialSavegameData"];
    }

    public override int VersionToMigrateTo => 96;

    protected override void Migrate(MigrationDocument doc)
    {
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        tutorials.Set("WorkstationSuperCashTutorialSavegameData", Node.Tutorial(StateAfter(tutorials, "UnlockSuperCashFeaturesTutorialSavegameData")));
        tutorials.Set("StarterPackageTutorialSavegameData", Node.Tutorial(StateAfter(tutorials, "UnlockFirstSkillTutorialSavegameData")));
        // A recipe tutorial in state 2 goes back to 1, while one in state 3 is left untouched.
        foreach (var key in _recipeUpgradeTutorials)
            if (!IsCompleted(tutorials, key)) tutorials.Obj(key).Set("TutorialState", Node.Int(_beforeTutorial));
    }

    /// <summary>
    /// The new tutorial gets only 3 or 1: a previous state of 3 gives 3, and a previous state of 2
    /// gives 1, not 2.
    /// </summary>
    private int StateAfter(JsonObject tutorials, string previous) => IsCompleted(tutorials, previous) ? _afterTutorial : _beforeTutorial;

    private bool IsCompleted(JsonObject tutorials, string key) => tutorials.Obj(key).ReadInt("TutorialState") == _afterTutorial;
}
