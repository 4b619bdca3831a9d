using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 142: the consumable boost types 14 (25x 600 s), 15 (100x 300 s) and 16 (1000x 300 s).</summary>
public sealed class MigratorV142 : AbstractMigrator
{
    private readonly IReadOnlyList<int> _consumableBoostTypesToAdd;

    public MigratorV142()
    {
        _consumableBoostTypesToAdd = [14, 15, 16];
    }

    public override int VersionToMigrateTo => 142;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddConsumableBoosts(document.Root);
    }

    private void MigrateAddConsumableBoosts(JsonObject payload)
    {
        var items = payload.ArrAt("AllConsumableBoostsSavegameData.AllConsumableBoostItems");
        var activeBoosts = payload.ArrAt("AllActiveBoostsSavegameData.AllActiveBoosts");
        foreach (var type in _consumableBoostTypesToAdd)
        {
            items.Append(Node.Obj(("ConsumableBoostType", Node.Int(type)), ("Amount", Node.Int(0))));
            activeBoosts.Append(Node.Obj(("BoostType", Node.Int(type)), ("DurationSavegameData", Node.DurationWithDoubleSeconds(0, 0.0))));
        }
    }
}
