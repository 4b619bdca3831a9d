/*
 * Builds a list with one idle entry per real boost type, then folds each factory's boost into it
 * and strips the boost from the factory. An entry stores a start time and the seconds already
 * taken off the type's full duration, so what remains is duration minus reduction. Boosts of the
 * same type in several factories add up, because each further one lowers the reduction by its own
 * remaining time.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Moves the active boost of each factory into one payload-wide list with an entry per boost type; the remaining
/// time of every running factory boost is carried into the entry of its type.
/// </summary>
public sealed class MigratorV110 : AbstractMigrator
{
    private const int NoBoost = -1;

    private readonly IMigrationClock _clock;
    private readonly int[] _boostTypes;
    /// <summary>
    /// Full length in seconds per boost type. Its keys must match the non-negative values of
    /// _boostTypes, because the entry lookup below relies on finding every type listed here.
    /// </summary>
    private readonly Dictionary<int, int> _migratorBoostDurations;

    public MigratorV110(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        // None, Factor_2x_600s, Factor_2x_3600s, Factor_5x_600s, Factor_5x_3600s, Factor_10x_600s, Factor_10x_3600s, Factor_4x_14400s, Factor_6x_7200s
        _boostTypes = [NoBoost, 0, 1, 2, 3, 4, 5, 6, 7];
        _migratorBoostDurations = new Dictionary<int, int>
        {
            [0] = 600, [1] = 3600, [2] = 600, [3] = 3600, [4] = 600, [5] = 3600, [6] = 14400, [7] = 7200,
        };
    }

    public override int VersionToMigrateTo => 110;

    protected override void Migrate(MigrationDocument doc)
    {
        var boosts = new JsonArray();
        foreach (var type in _boostTypes.Where(t => t >= 0))
            boosts.Append(Node.Obj(("BoostType", Node.Int(type)), ("DurationSavegameData", Node.DurationWithDoubleSeconds(0, 0))));
        var node = Node.Obj(("AllActiveBoosts", boosts));
        foreach (var factory in doc.EveryFactory()) MigrateMoveActiveBoostDataFromFactorySavegameData(factory, boosts);
        doc.Root.Set("AllActiveBoostsSavegameData", node);
    }

    private void MigrateMoveActiveBoostDataFromFactorySavegameData(JsonObject factory, JsonArray boosts)
    {
        var active = factory.Obj("ActiveBoostSavegameData");
        var type = active.ReadInt("BoostType");
        var remaining = GetRemainingSeconds(type, active.Obj("TimedSavegameData").ReadLong("ExpirationTimeInTicks"));
        // Expired boosts give zero or less and add nothing, so an unknown type only aborts the
        // migration while its boost is still running.
        if (remaining > 0.0)
        {
            if (!_migratorBoostDurations.TryGetValue(type, out var duration))
                throw new MigrationException($"A running boost of unknown type {type}");
            var entry = boosts.FindByInt("BoostType", type)!.Obj("DurationSavegameData");
            double baseSeconds;
            // A start below 1 marks an entry no factory has used yet; the first running boost
            // starts it now and counts from the full duration.
            if (entry.ReadLong("StartAtTicks") < 1)
            {
                entry.Set("StartAtTicks", Node.Int(_clock.UtcNow.Ticks));
                baseSeconds = duration;
            }
            else
            {
                baseSeconds = entry.ReadDouble("ReduceBySeconds");
            }
            // With type 0 (600 s), a first factory with 200 s left stores 600 - 200 = 400; a
            // second with 100 s left stores 400 - 100 = 300, leaving 300 s in total. The value
            // turns negative once the sum exceeds the duration.
            entry.Set("ReduceBySeconds", Node.Double(baseSeconds - remaining));
        }
        factory.RemoveMember("ActiveBoostSavegameData");
    }

    private double GetRemainingSeconds(int type, long expirationTicks)
    {
        // Must come before the DateTime constructor, which throws its own exception for ticks
        // outside this range.
        if (expirationTicks < DateTime.MinValue.Ticks || expirationTicks > DateTime.MaxValue.Ticks)
            throw new MigrationException($"Boost expiry {expirationTicks} is not a valid point in time");
        if (expirationTicks < 1 || type == NoBoost) return 0.0;
        return (new DateTime(expirationTicks, DateTimeKind.Utc) - _clock.UtcNow).TotalSeconds;
    }
}
