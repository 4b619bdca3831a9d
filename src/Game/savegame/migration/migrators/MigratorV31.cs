using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 31: an empty list of event factories.</summary>
public sealed class MigratorV31 : IMigrator
{

    public int VersionToMigrateTo => 31;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        root.Obj("AllFactoriesSavegameData").Set("AllEventFactories", new JsonArray());
        return doc.ToJson();
    }
}
