using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Adds the unlocked-once flag to every barrier (copied from its unlock state) and the purchased-once flag to every
/// recipe of the event factories (copied from its ownership, as for the regular factories).
/// </summary>
public sealed class MigratorV82 : AbstractMigrator
{
    public override int VersionToMigrateTo => 82;

    protected override void Migrate(MigrationDocument doc)
    {
        var main = doc.MainFactories();
        var events = doc.EventFactories();
        foreach (var factory in main) MigrateAllBarrierSavegamesInFactory(factory);
        foreach (var factory in events)
        {
            MigrateAllBarrierSavegamesInFactory(factory);
            foreach (var recipe in factory.ArrAt("AllRecipesSavegameData.AllRecipes").Objects())
                recipe.Set("HasPurchasedOnceSavegameData", Node.Ownership(recipe.ObjOrNull("OwnershipSavegameData")?.BoolOrNull("IsPurchased") ?? false));
        }
    }

    private static void MigrateAllBarrierSavegamesInFactory(JsonObject factory)
    {
        foreach (var barrier in factory.ArrAt("AllBarriersSavegameData.AllBarriers").Objects())
            barrier.Set("HasUnlockedOnceOwnershipSavegameData", Node.Ownership(barrier.Obj("IsUnlockedOwnershipSavegameData").ReadBool("IsPurchased")));
    }
}
