using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 56: skill 1019 in the save-wide skill tree.</summary>
public sealed class MigratorV56 : IMigrator
{
    private const int NewSkill = 1019;

    public int VersionToMigrateTo => 56;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        root.ObjAt("SkillTreeSavegameData").Arr("AllSkills").Append(Node.Obj(("Id", Node.Int(NewSkill)), ("LevelSavegameData", Node.Level(0))));
        return doc.ToJson();
    }
}
