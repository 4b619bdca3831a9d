/*
 * Puts a SkillTreeReset ownership record, set to not owned, into the save-wide tree that
 * MigratorV36 builds, beside its points and skills.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 40: the skill tree reset flag.</summary>
public sealed class MigratorV40 : AbstractMigrator
{

    public override int VersionToMigrateTo => 40;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Obj("SkillTreeSavegameData").Set("SkillTreeReset", Node.Ownership(false));
    }
}
