using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 141: the event-season tutorial, and the event factory's first-enter tutorial, which counts as done for a
/// player who already earned a badge in some event.
/// </summary>
public sealed class MigratorV141 : AbstractMigrator
{
    private const int BeforeTutorial = 1;
    private const int AfterTutorial = 3;
    private const int EventBadgeTierNone = 0;

    public override int VersionToMigrateTo => 141;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddEventSeasonTutorialSavegameData(document.Root);
        MigrateAddEventFactoryFirstEnterTutorialSaveGameData(document.Root);
    }

    private static void MigrateAddEventSeasonTutorialSavegameData(JsonObject payload) =>
        payload.Obj("AllTutorialsSavegameData").Set("EventSeasonTutorialSavegameData", Node.Tutorial(BeforeTutorial));

    private static void MigrateAddEventFactoryFirstEnterTutorialSaveGameData(JsonObject payload)
    {
        var hasEarnedEventFactoryBadge = false;
        foreach (var eventData in payload.ArrAt("AllEventsSavegameData.AllEvents").Objects())
        {
            if (eventData.ReadInt("UnlockedBadgeTier") > EventBadgeTierNone)
            {
                hasEarnedEventFactoryBadge = true;
                break;
            }
        }

        payload.Obj("AllTutorialsSavegameData").Set("EventFactoryFirstEnterTutorialSavegameData",
            Node.Tutorial(hasEarnedEventFactoryBadge ? AfterTutorial : BeforeTutorial));
    }
}
