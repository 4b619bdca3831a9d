using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 15: when the starter package was last displayed, and whether each factory's skill tree was visited.</summary>
public sealed class MigratorV15 : AbstractMigrator
{
    public override int VersionToMigrateTo => 15;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Set("StarterPackageDisplayedLastTimeSavegameData", Node.Timed(0));
        foreach (var factory in doc.MainFactories()) factory.Set("SkillTreeVisitedAtLeastOnceSavegameData", Node.Ownership(false));
    }
}
