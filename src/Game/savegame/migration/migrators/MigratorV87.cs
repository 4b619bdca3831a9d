using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the two new consumable boost types to the player's boost items, none of each.</summary>
public sealed class MigratorV87 : AbstractMigrator
{
    private readonly int[] _consumableBoostTypes;
    private readonly HashSet<int> _newConsumableBoostTypes;

    public MigratorV87()
    {
        // Factor_2x_600s ... Factor_10x_3600s, Factor_4x_14400s, Factor_6x_7200s
        _consumableBoostTypes = [0, 1, 2, 3, 4, 5, 6, 7];
        _newConsumableBoostTypes = [6, 7];
    }

    public override int VersionToMigrateTo => 87;

    protected override void Migrate(MigrationDocument doc)
    {
        var items = doc.Root.ArrAt("AllConsumableBoostsSavegameData.AllConsumableBoostItems");
        foreach (var type in _consumableBoostTypes)
            if (_newConsumableBoostTypes.Contains(type))
                items.Append(Node.Obj(("ConsumableBoostType", Node.Int(type)), ("Amount", Node.Int(0))));
    }
}
