using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Marks as purchased every regular factory of the districts below the district of the purchased factory with the
/// highest id, and turns each regular factory's old prestige level (stretch goals reached) into the new level 0 to 4
/// by the factory's position in its district; a factory with a level of 1 or more counts as purchased.
/// </summary>
public sealed class MigratorV102 : AbstractMigrator
{
    private sealed record MigratorPrestigeLevel(int MinPrestigeLevel, int PrestigeLevel);

    private readonly Dictionary<int, MigratorV102.MigratorPrestigeLevel[]> _factoryPrestigeLevels;

    public MigratorV102()
    {
        int[][] minima =
        [
            [1, 3, 8, 15],   // base factories 1 to 6
            [2, 5, 11, 18],  // 11, 21, ... 61
            [4, 9, 16, 21],  // 12, 22, ... 62
            [6, 12, 17, 22], // 13, 23, ... 63
            [7, 13, 19, 23], // 14, 24, ... 64
            [10, 14, 20, 24], // 15, 25, ... 65
        ];
        _factoryPrestigeLevels = [];
        for (var position = 0; position < minima.Length; position++)
            _factoryPrestigeLevels[position] =
            [
                new(0, 0),
                .. minima[position].Select((min, i) => new MigratorV102.MigratorPrestigeLevel(min, i + 1)),
            ];
    }

    public override int VersionToMigrateTo => 102;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateUnlockFactories(doc.MainFactories());
    }

    private void MigrateUnlockFactories(IReadOnlyList<JsonObject> factories)
    {
        var latest = factories.OrderByDescending(f => f.ReadInt("Factory"))
            .FirstOrDefault(f => f.Obj("OwnershipSavegameData").ReadBool("IsPurchased"))
            ?? throw new MigrationException("No purchased regular factory");
        var district = latest.ReadInt("DistrictId");
        foreach (var factory in factories)
        {
            if (factory.ReadInt("DistrictId") < district) factory.Obj("OwnershipSavegameData").Set("IsPurchased", Node.Bool(true));
            MigratePrestigeLevelForFactory(factory);
        }
    }

    private void MigratePrestigeLevelForFactory(JsonObject factory)
    {
        var id = factory.ReadInt("Factory");
        var position = id > 9 ? id % 10 : 0;
        if (!_factoryPrestigeLevels.TryGetValue(position, out var list))
            throw new MigrationException($"No prestige levels for factory {id}");
        var levelNode = factory.ObjAt("PrestigeSavegameData.PrestigeLevelSavegameData");
        var stretchGoals = levelNode.ReadInt("Level");
        var entry = list.OrderByDescending(e => e.MinPrestigeLevel).FirstOrDefault(e => e.MinPrestigeLevel <= stretchGoals)
            ?? throw new MigrationException($"No prestige level for {stretchGoals} stretch goals of factory {id}");
        levelNode.Set("Level", Node.Int(entry.PrestigeLevel));
        if (entry.PrestigeLevel >= 1) factory.Obj("OwnershipSavegameData").Set("IsPurchased", Node.Bool(true));
    }
}
