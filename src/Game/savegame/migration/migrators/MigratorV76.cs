using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the event-ticket currency, empty.</summary>
public sealed class MigratorV76 : IMigrator
{
    public int VersionToMigrateTo => 76;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Set("EventTicketsCurrencySavegameData", Node.Currency(0));
        return doc.ToJson();
    }
}
