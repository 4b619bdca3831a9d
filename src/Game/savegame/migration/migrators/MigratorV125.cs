using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 125: five more consumable boost types (8 to 12) in the inventory and among the active boosts, and every
/// active boost recorded as a timed boost factor with the window in which it applies.
/// </summary>
public sealed class MigratorV125 : AbstractMigrator
{
    private const long TicksPerMillisecond = 10_000;

    private readonly IReadOnlyDictionary<int, double> _consumableBoostDurations;
    private readonly IReadOnlyDictionary<int, double> _consumableBoostFactors;
    private readonly IReadOnlyList<int> _consumableBoostTypesToAdd;

    public MigratorV125()
    {
        // ConsumableBoostType as it stood at version 125: (duration in seconds, income factor).
        var table = new (int Type, double Seconds, double Factor)[]
        {
            (0, 600, 2), (1, 3600, 2), (2, 600, 5), (3, 3600, 5), (4, 600, 10), (5, 3600, 10), (6, 14400, 4),
            (7, 7200, 6), (8, 300, 5), (9, 604800, 2), (10, 259200, 3), (11, 604800, 7), (12, 300, 25),
        };
        _consumableBoostDurations = table.ToDictionary(row => row.Type, row => row.Seconds);
        _consumableBoostFactors = table.ToDictionary(row => row.Type, row => row.Factor);
        _consumableBoostTypesToAdd = [8, 9, 10, 11, 12];
    }

    public override int VersionToMigrateTo => 125;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddConsumableBoosts(document.Root);
        MigrateAddAllTimedBoostFactorsSavegameData(document.Root);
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

    private void MigrateAddAllTimedBoostFactorsSavegameData(JsonObject payload)
    {
        var activeBoostsData = payload.Obj("AllActiveBoostsSavegameData");
        var factors = Node.Arr();
        foreach (var activeBoost in activeBoostsData.Arr("AllActiveBoosts").Objects())
            factors.Append(MigrateConvertActiveBoostSavegameDataToTimedBoostFactorSavegameData(activeBoost));
        activeBoostsData.Set("AllTimedBoostFactors", factors);
    }

    private JsonObject MigrateConvertActiveBoostSavegameDataToTimedBoostFactorSavegameData(JsonObject activeBoost)
    {
        var type = activeBoost.ReadInt("BoostType");
        if (!_consumableBoostDurations.TryGetValue(type, out var durationSeconds))
            throw new MigrationException($"Unknown consumable boost type {type} in {activeBoost.GetPath()}");
        var factor = _consumableBoostFactors[type];

        var duration = activeBoost.Obj("DurationSavegameData");
        var startAtTicks = duration.ReadLong("StartAtTicks");
        var reduceBySeconds = duration.ReadDouble("ReduceBySeconds");
        CheckDate(startAtTicks);

        // The reduction shortens the boost: a boost of 3600 s reduced by 30 s ends 3570 s after its start.
        // A reduction longer than the boost ends it at its start, never before.
        var endAtTicks = AddSeconds(AddSeconds(startAtTicks, durationSeconds), -reduceBySeconds);
        endAtTicks = Math.Max(endAtTicks, startAtTicks);

        return Node.Obj(("StartAtTicks", Node.Int(startAtTicks)), ("EndAtTicks", Node.Int(endAtTicks)), ("Factor", Node.Double(factor)));
    }

    /// <summary>Adds seconds rounded to the nearest whole millisecond (halves away from zero), as the date arithmetic did.</summary>
    private static long AddSeconds(long ticks, double seconds)
    {
        var milliseconds = Math.Round(seconds * 1000, MidpointRounding.AwayFromZero);
        var maxMilliseconds = (double)(DateTime.MaxValue.Ticks / TicksPerMillisecond);
        if (!(Math.Abs(milliseconds) <= maxMilliseconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), "The boost's end lies outside the range of dates.");
        var result = ticks + (long)milliseconds * TicksPerMillisecond;
        CheckDate(result);
        return result;
    }

    private static void CheckDate(long ticks)
    {
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            throw new ArgumentOutOfRangeException(nameof(ticks), "A boost time lies outside the range of dates.");
    }
}
