/*
 * Builds two index tables and stores them together in the feature object from MigratorV50. One
 * holds an index per chest type, the other an index per chest type and rarity, and all of them
 * start at 1.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 54: the distribution state of the chest cards.</summary>
public sealed class MigratorV54 : AbstractMigrator
{
    private readonly int[] _chestTypes = [0, 1, 2];
    private readonly int[] _rarities = [1, 2, 3];

    public override int VersionToMigrateTo => 54;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var distribution = new JsonArray();
        foreach (var chest in _chestTypes) distribution.Append(Node.Obj(("ChestType", Node.Int(chest)), ("Index", Node.Int(1))));
        var cardIndices = new JsonArray();
        // Three chest types with three rarities each give nine card indices. The inner array is
        // built anew for each chest because a JsonArray can have only one parent node.
        foreach (var chest in _chestTypes)
        {
            var byRarity = new JsonArray();
            foreach (var rarity in _rarities) byRarity.Append(Node.Obj(("Index", Node.Int(1)), ("Rarity", Node.Int(rarity))));
            cardIndices.Append(Node.Obj(("ChestType", Node.Int(chest)), ("IndicesBySuperWorkerRarity", byRarity)));
        }
        root.Obj("SuperWorkerFeatureSavegameData").Set("ChestCardsDistributionSavegameData",
            Node.Obj(("DistributionIndicesByChestType", distribution), ("SuperWorkerCardIndicesByChestType", cardIndices)));
    }
}
