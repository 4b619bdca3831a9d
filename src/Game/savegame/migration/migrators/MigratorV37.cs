using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 37: the skill points update reward's ownership, already set for players who had not unlocked the skill tree.</summary>
public sealed class MigratorV37 : AbstractMigrator
{
    private const int BeforeTutorial = 1;

    public override int VersionToMigrateTo => 37;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var unlocked = root.ObjAt("AllTutorialsSavegameData.UnlockFirstSkillTutorialSavegameData").ReadInt("TutorialState") != BeforeTutorial;
        root.Obj("RegularRewardSavegameData").Set("SkillPointsUpdateOwnershipSavegameData", Node.Ownership(!unlocked));
    }
}
