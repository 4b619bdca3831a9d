using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 30: an empty list of live events.</summary>
public sealed class MigratorV30 : IMigrator
{

    public int VersionToMigrateTo => 30;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        root.Set("AllEventsSavegameData", Node.Obj(("AllEvents", new JsonArray())));
        return doc.ToJson();
    }
}
