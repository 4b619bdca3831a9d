using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the flag that the event boost offer was bought.</summary>
public sealed class MigratorV68 : AbstractMigrator
{
    public override int VersionToMigrateTo => 68;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Set("HasBoughtEventBoostOfferOwnershipSavegameData", Node.Ownership(false));
    }
}
