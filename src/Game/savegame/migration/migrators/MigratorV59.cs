using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Renumbers the stored event themes one down. Themes 0 and 1 both end as 0: saves written since rely on that
/// numbering, so it stays.
/// </summary>
public sealed class MigratorV59 : AbstractMigrator
{
    public override int VersionToMigrateTo => 59;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateAllEventSavegamesToNewEventThemeIds(doc.Root);
    }

    private static void MigrateAllEventSavegamesToNewEventThemeIds(JsonObject payload)
    {
        var allEvents = payload.Obj("AllEventsSavegameData");
        var migrated = new JsonArray();
        foreach (var savedEvent in allEvents.Arr("AllEvents").Objects())
        {
            MigrateEventThemeId(savedEvent);
            savedEvent.Detach();
            migrated.Append(savedEvent);
        }
        allEvents.Set("AllEvents", migrated);
    }

    private static void MigrateEventThemeId(JsonObject savedEvent)
    {
        var theme = savedEvent.ReadInt("EventTheme");
        if (theme > 0) savedEvent.Set("EventTheme", Node.Int(theme - 1));
    }
}
