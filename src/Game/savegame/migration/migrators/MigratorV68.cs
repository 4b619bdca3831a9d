using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the flag that the event boost offer was bought.</summary>
public sealed class MigratorV68 : IMigrator
{
    public int VersionToMigrateTo => 68;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Set("HasBoughtEventBoostOfferOwnershipSavegameData", Node.Ownership(false));
        return doc.ToJson();
    }
}
