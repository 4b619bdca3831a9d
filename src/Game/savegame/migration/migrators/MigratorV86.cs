/*
 * Gives each saved event an unowned ticket doubler and a ticket count of zero, then overwrites the
 * count of the last event with the tickets earned by completed objectives. The credit is given
 * only if an event factory exists, and an event factory without any event aborts the migration.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Adds the ticket doubler and the received-tickets count to every event, and credits the running (last) event with
/// the tickets of the objectives already completed.
/// </summary>
public sealed class MigratorV86 : AbstractMigrator
{
    private readonly Dictionary<int, int> _eventObjectiveRewards;

    public MigratorV86()
    {
        int[] tickets = [10, 10, 10, 30, 20, 30, 60, 30, 30, 30, 65, 75];
        // The position in the array is the objective id, so the order of the rewards matters: id 0
        // gives 10 and id 11 gives 75.
        _eventObjectiveRewards = tickets.Select((t, id) => (id, t)).ToDictionary(p => p.id, p => p.t);
    }

    public override int VersionToMigrateTo => 86;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateAllEventSavegames(doc.Root);
    }

    private void MigrateAllEventSavegames(JsonObject payload)
    {
        var allEvents = payload.Obj("AllEventsSavegameData");
        var events = allEvents.Arr("AllEvents").Objects();
        var eventFactories = payload.ArrAt("AllFactoriesSavegameData.AllEventFactories");
        foreach (var savedEvent in events)
        {
            savedEvent.Set("TicketDoublerOwnershipSavegameData", Node.Ownership(false));
            savedEvent.Set("ReceivedEventTicketsCountSavegameData", Node.Count(0));
        }
        if (eventFactories.Count == 0) return;
        if (events.Count == 0) throw new MigrationException("There is an event factory but no event to credit its objectives to");

        var sum = 0;
        foreach (var objective in payload.ArrAt("EventObjectivesSavegameData.AllEventObjectives").Objects())
        {
            if (!objective.ReadBool("IsCompleted")) continue;
            var id = objective.ReadInt("ObjectiveId");
            // An unknown id fails only when its objective is completed. Completed objectives 0, 3
            // and 4 give 10 + 30 + 20 = 60.
            sum += _eventObjectiveRewards.TryGetValue(id, out var tickets) ? tickets : throw new MigrationException($"No ticket reward for event objective {id}");
        }
        events[^1].Set("ReceivedEventTicketsCountSavegameData", Node.Count(sum));
    }
}
