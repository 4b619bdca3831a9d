using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 55: the super-worker assignment and first-chest tutorials.</summary>
public sealed class MigratorV55 : IMigrator
{
    private const int BeforeTutorial = 1;

    public int VersionToMigrateTo => 55;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        var tutorials = root.Obj("AllTutorialsSavegameData");
        tutorials.Set("HasAssignedSuperWorkerTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        tutorials.Set("ChestClaimedOnceTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        return doc.ToJson();
    }
}
