using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// Version 156: every existing player counts as having bought the idle-time manager offer (it is no longer sold to
/// them), and the idle panel as not yet seen.
/// </summary>
public sealed class MigratorV156 : IMigrator
{
    public int VersionToMigrateTo => 156;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddHasBoughtIdleTimeManagerOfferOwnershipSavegameData(document.Root);
        MigrateAddHasSeenIdlePanelOwnershipSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddHasBoughtIdleTimeManagerOfferOwnershipSavegameData(JsonObject payload) =>
        payload.Set("HasBoughtIdleTimeManagerOfferOwnershipSavegameData", Node.Ownership(true));

    private static void MigrateAddHasSeenIdlePanelOwnershipSavegameData(JsonObject payload) =>
        payload.Set("HasSeenIdlePanelOwnershipSavegameData", Node.Ownership(false));
}
