/*
 * Appends skills 9001 to 9003 at level 0 to the AllSkills list that MigratorV36 creates, so the
 * skills already in it keep their levels and their order.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 41: three new skills in the save-wide tree.</summary>
public sealed class MigratorV41 : AbstractMigrator
{
    private readonly int[] SkillIds = [9001, 9002, 9003];

    public override int VersionToMigrateTo => 41;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var skills = root.ObjAt("SkillTreeSavegameData").Arr("AllSkills");
        foreach (var id in SkillIds) skills.Append(Node.Obj(("Id", Node.Int(id)), ("LevelSavegameData", Node.Level(0))));
    }
}
