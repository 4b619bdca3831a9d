using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the flag that the thunder chest offer was bought.</summary>
public sealed class MigratorV67 : AbstractMigrator
{
    public override int VersionToMigrateTo => 67;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Set("HasBoughtThunderChestOfferSavegameData", Node.Ownership(false));
    }
}
