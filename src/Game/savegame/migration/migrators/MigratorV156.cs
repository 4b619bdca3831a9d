using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 156: every existing player counts as having bought the idle-time manager offer (it is no longer sold to
/// them), and the idle panel as not yet seen.
/// </summary>
public sealed class MigratorV156 : AbstractMigrator
{
    public override int VersionToMigrateTo => 156;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddHasBoughtIdleTimeManagerOfferOwnershipSavegameData(document.Root);
        MigrateAddHasSeenIdlePanelOwnershipSavegameData(document.Root);
    }

    private static void MigrateAddHasBoughtIdleTimeManagerOfferOwnershipSavegameData(JsonObject payload) =>
        payload.Set("HasBoughtIdleTimeManagerOfferOwnershipSavegameData", Node.Ownership(true));

    private static void MigrateAddHasSeenIdlePanelOwnershipSavegameData(JsonObject payload) =>
        payload.Set("HasSeenIdlePanelOwnershipSavegameData", Node.Ownership(false));
}
