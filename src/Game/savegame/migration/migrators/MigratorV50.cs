/*
 * Gives the save a super-worker feature object with 26 card balances of 0, for ids 1 to 26.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 50: a card balance per super worker.</summary>
public sealed class MigratorV50 : AbstractMigrator
{
    private readonly int[] _superWorkers = [.. Enumerable.Range(1, 26)];

    public override int VersionToMigrateTo => 50;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var feature = Node.Obj(("SuperWorkerCardSavegameData", new JsonArray()));
        var cards = new JsonArray();
        foreach (var id in _superWorkers) cards.Append(Node.Obj(("SuperWorker", Node.Int(id)), ("CurrencySavegameData", Node.Obj(("Amount", Node.Int(0))))));
        feature.Set("SuperWorkerCardSavegameData", cards);
        // MigratorV51, MigratorV52 and MigratorV54 look this object up by name and add to it, so
        // it must be in the root before they run.
        root.AddMember("SuperWorkerFeatureSavegameData", feature);
    }
}
