using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Gives every factory an active-boost record with no boost running.</summary>
public sealed class MigratorV60 : IMigrator
{
    private readonly int _defaultBoostType;

    public MigratorV60()
    {
        _defaultBoostType = 0; // Factor_2x_600s
    }

    public int VersionToMigrateTo => 60;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        foreach (var factory in doc.EveryFactory()) MigrateAddActiveBoostSavegameInFactorySavegame(factory);
        return doc.ToJson();
    }

    private void MigrateAddActiveBoostSavegameInFactorySavegame(JsonObject factory) =>
        factory.Set("ActiveBoostSavegameData", Node.Obj(("BoostType", Node.Int(_defaultBoostType)), ("TimedSavegameData", Node.Timed(0))));
}
