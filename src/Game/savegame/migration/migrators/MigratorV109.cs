using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the flag that the district rework panel was seen.</summary>
public sealed class MigratorV109 : AbstractMigrator
{
    public override int VersionToMigrateTo => 109;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Set("HasSeenDistrictReworkPanelOwnershipSavegameData", Node.Ownership(false));
    }
}
