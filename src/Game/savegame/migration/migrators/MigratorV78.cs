/*
 * Finds the badge tier of the event still running by the injected clock, then writes a list of
 * twelve objectives, ids 0 to 11, whose completed flags follow from that tier. Without a running
 * event the tier is 0 and no objective is completed.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the event objectives, completed as far as the badge tier reached in the running event.</summary>
public sealed class MigratorV78 : AbstractMigrator
{
    private readonly IMigrationClock _clock;
    private readonly int[] _migratorEventObjectiveIds;
    private readonly Dictionary<int, int> _completedAboveTier;

    public MigratorV78(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _migratorEventObjectiveIds = Enumerable.Range(0, 12).ToArray();
        // Objective id -> the badge tier (None 0, Participation 1, Bronze 2, Silver 3, Gold 4, Elite 5) that must be exceeded.
        _completedAboveTier = new Dictionary<int, int> { [0] = 0, [3] = 1, [6] = 2, [10] = 3, [11] = 4 };
    }

    public override int VersionToMigrateTo => 78;

    protected override void Migrate(MigrationDocument doc)
    {
        var tier = GetCurrentEventUnlockedTier(doc.Root);
        doc.Root.Set("EventObjectivesSavegameData", CreateEventObjectivesSavegameData(tier));
    }

    private int GetCurrentEventUnlockedTier(JsonObject payload)
    {
        foreach (var savedEvent in payload.ArrAt("AllEventsSavegameData.AllEvents").Objects())
        {
            var now = _clock.ServiceUtcNow;
            var end = savedEvent.Obj("EndTime").ReadLong("ExpirationTimeInTicks");
            // Ticks that a DateTime cannot hold raise an exception, so a corrupt end time is not
            // mistaken for an expired or a running event.
            if (end < DateTime.MinValue.Ticks || end > DateTime.MaxValue.Ticks)
                throw new MigrationException($"Event end time {end} is not a valid point in time");
            // An event ending exactly now still counts as running. The first match in list order
            // wins, and later events are not read.
            if (end >= now.Ticks) return savedEvent.ReadInt("UnlockedBadgeTier");
        }
        return 0;
    }

    private JsonObject CreateEventObjectivesSavegameData(int tier)
    {
        var objectives = new JsonArray();
        foreach (var id in _migratorEventObjectiveIds)
        {
            // Tier 3 completes objectives 0, 3 and 6, as 3 exceeds 0, 1 and 2, but not 10, which
            // needs 4. An id without a threshold, such as 1, stays incomplete at any tier.
            var completed = _completedAboveTier.TryGetValue(id, out var above) && tier > above;
            objectives.Append(Node.Obj(("ObjectiveId", Node.Int(id)), ("IsCompleted", Node.Bool(completed))));
        }
        return Node.Obj(("AllEventObjectives", objectives));
    }
}
