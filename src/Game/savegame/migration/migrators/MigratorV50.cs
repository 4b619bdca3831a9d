using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 50: a card balance per super worker.</summary>
public sealed class MigratorV50 : IMigrator
{
    private readonly int[] _superWorkers = [.. Enumerable.Range(1, 26)];

    public int VersionToMigrateTo => 50;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        var root = doc.Root;
        var feature = Node.Obj(("SuperWorkerCardSavegameData", new JsonArray()));
        var cards = new JsonArray();
        foreach (var id in _superWorkers) cards.Append(Node.Obj(("SuperWorker", Node.Int(id)), ("CurrencySavegameData", Node.Obj(("Amount", Node.Int(0))))));
        feature.Set("SuperWorkerCardSavegameData", cards);
        root.AddMember("SuperWorkerFeatureSavegameData", feature);
        return doc.ToJson();
    }
}
