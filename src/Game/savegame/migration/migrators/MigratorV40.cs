using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 40: the skill tree reset flag.</summary>
public sealed class MigratorV40 : IMigrator
{

    public int VersionToMigrateTo => 40;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        root.Obj("SkillTreeSavegameData").Set("SkillTreeReset", Node.Ownership(false));
        return doc.ToJson();
    }
}
