using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 25: a per-factory flag for the starter-package display after a factory unlock.</summary>
public sealed class MigratorV25 : IMigrator
{

    public int VersionToMigrateTo => 25;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        foreach (var factory in doc.MainFactories()) factory.Set("StarterPackageFactoryUnlockedDisplayedSavegameData", Node.Ownership(false));
        return doc.ToJson();
    }
}
