/*
 * Creates the root object that counts consumable boosts, with six entries for types 0 to 5.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the player's stock of consumable boosts, none of each type.</summary>
public sealed class MigratorV61 : AbstractMigrator
{
    private readonly int[] _consumableBoostTypes;

    public MigratorV61()
    {
        // Factor_2x_600s, Factor_2x_3600s, Factor_5x_600s, Factor_5x_3600s, Factor_10x_600s, Factor_10x_3600s
        _consumableBoostTypes = [0, 1, 2, 3, 4, 5];
    }

    public override int VersionToMigrateTo => 61;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateAddConsumableBoostsSavegameData(doc.Root);
    }

    private void MigrateAddConsumableBoostsSavegameData(JsonObject payload)
    {
        var items = new JsonArray();
        // Zero amounts are written out, so a type the player has none of still has an entry. A
        // type missing from the array would get no entry from this step.
        foreach (var type in _consumableBoostTypes)
            items.Append(Node.Obj(("ConsumableBoostType", Node.Int(type)), ("Amount", Node.Int(0))));
        payload.Set("AllConsumableBoostsSavegameData", Node.Obj(("AllConsumableBoostItems", items)));
    }
}
