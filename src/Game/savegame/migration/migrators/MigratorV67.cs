using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the flag that the thunder chest offer was bought.</summary>
public sealed class MigratorV67 : IMigrator
{
    public int VersionToMigrateTo => 67;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Set("HasBoughtThunderChestOfferSavegameData", Node.Ownership(false));
        return doc.ToJson();
    }
}
