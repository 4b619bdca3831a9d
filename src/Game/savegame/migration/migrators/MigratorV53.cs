using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 53: a timed free chest.</summary>
public sealed class MigratorV53 : IMigrator
{

    public int VersionToMigrateTo => 53;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        root.Obj("RegularRewardSavegameData").Set("FreeChestTimedSavegameData", Node.Timed(0));
        return doc.ToJson();
    }
}
