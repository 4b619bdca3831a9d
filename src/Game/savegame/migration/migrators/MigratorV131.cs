/*
 * Sets the same ownership flag, false, on every object of the root's event array, so past and
 * current events are treated alike.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 131: every event records whether its ticket-doubler pop-up was seen (not yet).</summary>
public sealed class MigratorV131 : AbstractMigrator
{
    public override int VersionToMigrateTo => 131;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddHasSeenEventTicketDoublerPopupOwnershipSavegameData(document.Root);
    }

    private static void MigrateAddHasSeenEventTicketDoublerPopupOwnershipSavegameData(JsonObject payload)
    {
        // A save with an empty event list is left unchanged, as the flag exists only inside event
        // entries.
        foreach (var eventData in payload.ArrAt("AllEventsSavegameData.AllEvents").Objects())
            eventData.Set("HasSeenEventTicketDoublerPopupOwnershipSavegameData", Node.Ownership(false));
    }
}
