using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds one ownership flag for the event starter package: bought when any theme's pack was bought.</summary>
public sealed class MigratorV66 : AbstractMigrator
{
    public override int VersionToMigrateTo => 66;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.AddMember("EventStarterPackageOwnershipSavegameData", Node.Ownership(HasBoughtAnyPackage(doc.Root)));
    }

    private static bool HasBoughtAnyPackage(JsonObject payload)
    {
        foreach (var purchase in payload.ArrAt("AllEventStarterPacksSavegameData.AllEventStarterPurchases").Objects())
            if (purchase.Obj("HasPurchasedStarterPack").ReadBool("IsPurchased")) return true;
        return false;
    }
}
