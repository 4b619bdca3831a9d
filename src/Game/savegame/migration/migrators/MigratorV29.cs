using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 29: the social-network bubble tutorial.</summary>
public sealed class MigratorV29 : IMigrator
{
    private const int BeforeTutorial = 1;

    public int VersionToMigrateTo => 29;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        root.Obj("AllTutorialsSavegameData").Set("FacebookBubbleTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        return doc.ToJson();
    }
}
