using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 25: a per-factory flag for the starter-package display after a factory unlock.</summary>
public sealed class MigratorV25 : AbstractMigrator
{

    public override int VersionToMigrateTo => 25;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories()) factory.Set("StarterPackageFactoryUnlockedDisplayedSavegameData", Node.Ownership(false));
    }
}
