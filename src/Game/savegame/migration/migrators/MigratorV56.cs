/*
 * Appends skill 1019 at level 0 to the AllSkills list under the root, which is separate from the
 * skill trees MigratorV7 puts in the factories.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 56: skill 1019 in the save-wide skill tree.</summary>
public sealed class MigratorV56 : AbstractMigrator
{
    private const int NewSkill = 1019;

    public override int VersionToMigrateTo => 56;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.ObjAt("SkillTreeSavegameData").Arr("AllSkills").Append(Node.Obj(("Id", Node.Int(NewSkill)), ("LevelSavegameData", Node.Level(0))));
    }
}
