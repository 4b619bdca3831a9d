using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 136: the super-gem information panel counts as seen for players who have not finished the super-worker
/// upgrade tutorial (they meet super gems there), and as not seen for those who have.
/// </summary>
public sealed class MigratorV136 : AbstractMigrator
{
    private const int TutorialRunning = 2;

    public override int VersionToMigrateTo => 136;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddHasSeenSuperGemInformationPanelOwnershipSavegameDataToPayloadSavegameData(document.Root);
    }

    private static void MigrateAddHasSeenSuperGemInformationPanelOwnershipSavegameDataToPayloadSavegameData(JsonObject payload)
    {
        var hasCompletedSuperWorkerUpgradeTutorial =
            payload.ObjAt("AllTutorialsSavegameData.SuperWorkerUpgradeTutorialSavegameData").ReadInt("TutorialState") > TutorialRunning;
        payload.Set("HasSeenSuperGemInformationPanelOwnershipSavegameData", Node.Ownership(!hasCompletedSuperWorkerUpgradeTutorial));
    }
}
