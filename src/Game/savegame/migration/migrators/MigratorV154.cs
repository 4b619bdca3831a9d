using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 154: whether the worker information panel was seen (not yet).</summary>
public sealed class MigratorV154 : IMigrator
{
    public int VersionToMigrateTo => 154;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddHasSeenWorkerInformationPanelOwnershipSavegameDataToSuperWorkerFeatureSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddHasSeenWorkerInformationPanelOwnershipSavegameDataToSuperWorkerFeatureSavegameData(JsonObject payload) =>
        payload.Obj("SuperWorkerFeatureSavegameData").Set("HasSeenWorkerInformationPanelOwnershipSavegameData", Node.Ownership(false));
}
