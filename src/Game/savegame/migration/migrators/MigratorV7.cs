using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 7: a skill tree with two timed skills in every factory, the first-skill tutorials, and a repair of the
/// recipes: every recipe up to the highest purchased one becomes purchased and recipes are sorted by resource.
/// </summary>
public sealed class MigratorV7 : AbstractMigrator
{
    private const int WorkFaster = 1, RaisePrices = 2;
    private const int BeforeTutorial = 1, TutorialRunning = 2;
    private const int GeneralFactory = 1;
    private readonly int[] _resourceOrder = [.. Enumerable.Range(1, 48)];

    public override int VersionToMigrateTo => 7;

    protected override void Migrate(MigrationDocument doc)
    {
        var factories = doc.MainFactories();
        foreach (var factory in factories)
            factory.Set("SkillTreeSavegameData", Node.Obj(("AllSkills", Node.Arr(Skill(WorkFaster), Skill(RaisePrices)))));

        var factoryOne = doc.Root.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", GeneralFactory);
        var slotLevel = factoryOne is null ? 0 : factoryOne.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level");
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        tutorials.Set("UnlockFirstSkillTutorialSavegameData", Node.Tutorial(slotLevel <= 4 ? BeforeTutorial : TutorialRunning));
        tutorials.Set("UseFirstSkillTutorialSavegameData", Node.Tutorial(BeforeTutorial));

        foreach (var factory in factories)
        {
            FixRecipeUnlocking(factory.ArrAt("AllRecipesSavegameData.AllRecipes"));
            FixRecipeOrder(factory.Obj("AllRecipesSavegameData"));
        }
    }

    private static JsonObject Skill(int skill) => Node.Obj(
        ("Skill", Node.Int(skill)),
        ("LevelSavegameData", Node.Level(0)),
        ("ActiveTimedSavegameData", Node.Timed(0)),
        ("CooldownTimedSavegameData", Node.Timed(0)));

    private static void FixRecipeUnlocking(JsonArray recipes)
    {
        var limit = 0;
        foreach (var recipe in recipes.Objects())
        {
            var output = recipe.ReadInt("Output");
            if (recipe.Obj("OwnershipSavegameData").ReadBool("IsPurchased")) limit = Math.Max(limit, output);
        }
        if (limit == 0) return;
        foreach (var recipe in recipes.Objects())
            if (recipe.ReadInt("Output") <= limit) recipe.Obj("OwnershipSavegameData").Set("IsPurchased", Node.Bool(true));
    }

    /// <summary>
    /// Sorts by the frozen resource order. Where the old step would fail or drop data it keeps it: the first of two
    /// recipes with one output wins (the second is dropped as the duplicate it is), and recipes of unknown outputs
    /// follow the sorted ones in their stored order.
    /// </summary>
    private void FixRecipeOrder(JsonObject recipesNode)
    {
        var byOutput = new Dictionary<int, JsonObject>();
        var unknown = new List<JsonObject>();
        var known = _resourceOrder.ToHashSet();
        foreach (var recipe in recipesNode.Arr("AllRecipes").Objects())
        {
            var output = recipe.ReadInt("Output");
            if (!known.Contains(output)) unknown.Add(recipe);
            else byOutput.TryAdd(output, recipe);
        }
        var sorted = new JsonArray();
        foreach (var resource in _resourceOrder)
            if (byOutput.TryGetValue(resource, out var recipe)) sorted.Append(recipe.DeepCopy());
        foreach (var recipe in unknown) sorted.Append(recipe.DeepCopy());
        recipesNode.Set("AllRecipes", sorted);
    }
}
