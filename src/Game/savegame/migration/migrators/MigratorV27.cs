using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 27: the starter package's last display time moves from the payload into each factory (reset to 0).</summary>
public sealed class MigratorV27 : AbstractMigrator
{

    public override int VersionToMigrateTo => 27;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories()) factory.Set("StarterPackageDisplayedLastTimeSavegameData", Node.Timed(0));
        root.RemoveMember("StarterPackageDisplayedLastTimeSavegameData");
    }
}
