using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 42: a research time reduction record (watched ads and cooldown) in every factory.</summary>
public sealed class MigratorV42 : IMigrator
{

    public int VersionToMigrateTo => 42;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
            factory.Set("ResearchTimeReduceSavegameData", Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(0))));
        return doc.ToJson();
    }
}
