/*
 * Expands a fixed list of factory ids into pairs of factory and output, then appends one recipe
 * per pair to the matching factory. A listed factory that is absent from the save aborts the
 * migration, whether or not the player has purchased others.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds two new recipes, not purchased, to each of the 36 regular factories (outputs 181 to 252).</summary>
public sealed class MigratorV114 : AbstractMigrator
{
    private const int BaseRecipeUpgradeLevel = 1;

    private readonly (int Factory, int Output)[] _newRecipes;

    public MigratorV114()
    {
        // The order is significant, since the position k fixes the outputs 181 + 2k and 182 + 2k.
        // Factory 1 (k = 0) gets 181 and 182, factory 2 (k = 6) gets 193 and 194, and factory 65
        // (k = 35) gets 251 and 252. Sorting the ids numerically would hand recipes to the wrong
        // factories.
        int[] factories = [1, 11, 12, 13, 14, 15, 2, 21, 22, 23, 24, 25, 3, 31, 32, 33, 34, 35, 4, 41, 42, 43, 44, 45, 5, 51, 52, 53, 54, 55, 6, 61, 62, 63, 64, 65];
        // Drill, Telescope, TV, Phone, Blender, LavaLamp, ... Grill, Oven: two per factory, in the order above.
        _newRecipes = factories.SelectMany((f, k) => new[] { (f, 181 + 2 * k), (f, 182 + 2 * k) }).ToArray();
    }

    public override int VersionToMigrateTo => 114;

    protected override void Migrate(MigrationDocument doc)
    {
        var factories = doc.Root.ArrAt("AllFactoriesSavegameData.AllFactories");
        foreach (var (factoryId, output) in _newRecipes)
        {
            var factory = factories.FindByInt("Factory", factoryId) ?? throw new MigrationException($"No regular factory {factoryId} for its new recipes");
            // Appended without looking for an existing recipe of that output. The recipe starts at
            // upgrade level 1 with no upgrade running and a zero timer.
            factory.ArrAt("AllRecipesSavegameData.AllRecipes").Append(Node.Obj(
                ("Output", Node.Int(output)),
                ("RecipeUpgradeSavegameData", Node.Obj(
                    ("RecipeUpgradeLevel", Node.Int(BaseRecipeUpgradeLevel)),
                    ("IsUpgrading", Node.Bool(false)),
                    ("RecipeUpgradeTimedSavegameData", Node.Timed(0)))),
                ("OwnershipSavegameData", Node.Ownership(false))));
        }
    }
}
