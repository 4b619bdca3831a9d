/*
 * Extends factories 1 to 4 by appending to two arrays inside each, first the import categories and
 * then the recipes. The dictionaries filled in the constructor say which resource ids go to which
 * factory. Entries are appended without a look for existing ones, so a second run on the same data
 * would add duplicates.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 16: factories 1 to 4 get one new import category and five new recipes each, all locked.</summary>
public sealed class MigratorV16 : AbstractMigrator
{
    private const int RecipeUpgradeBase = 1;
    private readonly int[] _factories = [1, 2, 3, 4];
    private readonly Dictionary<int, int[]> _importResources;
    private readonly Dictionary<int, int[]> _recipes;

    public MigratorV16()
    {
        // Each factory takes six consecutive ids, split over the two tables: factory 1 gets 97 to
        // 102, with 98 as the category and the other five as recipes.
        _importResources = new() { [1] = [98], [2] = [104], [3] = [110], [4] = [116] };
        _recipes = new()
        {
            [1] = [97, 99, 100, 101, 102],
            [2] = [103, 105, 106, 107, 108],
            [3] = [109, 111, 112, 113, 114],
            [4] = [115, 117, 118, 119, 120],
        };
    }

    public override int VersionToMigrateTo => 16;

    protected override void Migrate(MigrationDocument doc)
    {
        // An id with no matching factory is passed over, but an id listed here and missing from a
        // dictionary would throw once its factory is found.
        foreach (var id in _factories)
            foreach (var factory in doc.MainFactories().Where(f => f.ReadInt("Factory") == id))
            {
                var categories = factory.ArrAt("AllRecipeCategoriesSavegameData.AllRecipeCategories");
                foreach (var resource in _importResources[id])
                    categories.Append(Node.Obj(("CategoryResource", Node.Int(resource)), ("IsPurchased", Node.Bool(false))));
            }
        foreach (var id in _factories)
            foreach (var factory in doc.MainFactories().Where(f => f.ReadInt("Factory") == id))
            {
                var recipes = factory.ArrAt("AllRecipesSavegameData.AllRecipes");
                foreach (var resource in _recipes[id])
                    recipes.Append(Node.Obj(
                        ("Output", Node.Int(resource)),
                        ("RecipeUpgradeSavegameData", Node.Obj(("RecipeUpgradeLevel", Node.Int(RecipeUpgradeBase)))),
                        ("OwnershipSavegameData", Node.Ownership(false))));
            }
    }
}
