/*
 * Writes a currency record built from 0 straight onto the root, where version 84 later adds its
 * ticket refunds.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the event-ticket currency, empty.</summary>
public sealed class MigratorV76 : AbstractMigrator
{
    public override int VersionToMigrateTo => 76;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Set("EventTicketsCurrencySavegameData", Node.Currency(0));
    }
}
