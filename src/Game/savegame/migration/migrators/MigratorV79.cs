/*
 * Scans the saved events for one whose EventEnteredTime holds a positive tick count and picks the
 * new tutorial's state from the result: 3 at the first hit, otherwise 1.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the tutorial shown when an event factory unlocks; done for a player who already entered an event.</summary>
public sealed class MigratorV79 : AbstractMigrator
{
    private readonly int _beforeTutorial;
    private readonly int _afterTutorial;

    public MigratorV79()
    {
        _beforeTutorial = 1;
        _afterTutorial = 3;
    }

    public override int VersionToMigrateTo => 79;

    protected override void Migrate(MigrationDocument doc)
    {
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        tutorials.Set("EventFactoryUnlockedTutorialSavegameData", Node.Tutorial(GetTutorialStateFromEventSavegame(doc.Root)));
    }

    private int GetTutorialStateFromEventSavegame(JsonObject payload)
    {
        // The pattern fails for null as well as for an empty array, so both give the state of a
        // player who entered no event.
        if (payload.Obj("AllEventsSavegameData").ArrOrNull("AllEvents") is not { Count: > 0 } events) return _beforeTutorial;
        for (var i = 0; i < events.Count; i++)
        {
            // An entry that is not an object stops the migration and reports its index, unless an
            // earlier entry has already ended the scan.
            var savedEvent = events[i] as JsonObject ?? throw new MigrationException($"Event {i} is not an object");
            if (savedEvent.Obj("EventEnteredTime").ReadLong("ExpirationTimeInTicks") > 0) return _afterTutorial;
        }
        return _beforeTutorial;
    }
}
