using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the list of unopened chests, empty.</summary>
public sealed class MigratorV90 : IMigrator
{
    public int VersionToMigrateTo => 90;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.ObjAt("SuperWorkerFeatureSavegameData.ChestCardsDistributionSavegameData").Set("UnopenedChestTypes", Node.Arr());
        return doc.ToJson();
    }
}
