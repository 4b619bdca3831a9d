using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Rescales the warehouse and market levels of every factory by 1.3, capped at 2400, for levels below 2300, and
/// the highest levels they ever reached with them: a recorded maximum left at the old scale would fall below the
/// new level and pay the big-upgrade rewards between the two a second time.
/// </summary>
public sealed class MigratorV116 : AbstractMigrator
{
    private readonly double _levelConversionFactor;
    private readonly int _maxLevelToConvert;
    private readonly double _maxLevel;

    public MigratorV116()
    {
        _levelConversionFactor = 1.3;
        _maxLevelToConvert = 2300;
        _maxLevel = 2400.0;
    }

    public override int VersionToMigrateTo => 116;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory())
        {
            foreach (var building in new[] { "WarehouseSavegameData", "MarketSavegameData" })
            {
                MigrateConvertLevelSavegame(factory.ObjAt(building + ".LevelSavegameData"));
                if (factory.ObjOrNull(building)?.ObjOrNull("MaxReachedLevelSavegameData") is { } maxReached)
                    MigrateConvertLevelSavegame(maxReached);
            }
        }
    }

    private void MigrateConvertLevelSavegame(JsonObject level)
    {
        var value = level.ReadInt("Level");
        if (value >= _maxLevelToConvert) return;
        level.Set("Level", Node.Int((long)Math.Min(_maxLevel, Math.Floor(value * _levelConversionFactor))));
    }
}
