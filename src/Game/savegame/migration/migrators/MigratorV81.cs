using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Adds the purchased-once flag to every recipe of the regular factories. A recipe the player owns has been
/// purchased at least once, so the flag starts as its ownership (a recipe without an ownership record starts false).
/// </summary>
public sealed class MigratorV81 : AbstractMigrator
{
    public override int VersionToMigrateTo => 81;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.MainFactories())
        foreach (var recipe in factory.ArrAt("AllRecipesSavegameData.AllRecipes").Objects())
            MigrateAddHasPurchasedOnceOwnershipSavegameData(recipe);
    }

    private static void MigrateAddHasPurchasedOnceOwnershipSavegameData(JsonObject recipe)
    {
        var owned = recipe.ObjOrNull("OwnershipSavegameData")?.BoolOrNull("IsPurchased") ?? false;
        recipe.Set("HasPurchasedOnceSavegameData", Node.Ownership(owned));
    }
}
