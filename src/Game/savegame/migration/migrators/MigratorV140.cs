using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 140: event seasons (none yet, with their entry tutorial) and the enter-current-event-factory tutorial.</summary>
public sealed class MigratorV140 : AbstractMigrator
{
    private const int BeforeTutorial = 1;

    public override int VersionToMigrateTo => 140;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddAllEventSeasonsSavegameData(document.Root);
        MigrateAddEnterCurrentEventFactoryTutorialSavegameData(document.Root);
    }

    private static void MigrateAddAllEventSeasonsSavegameData(JsonObject payload) =>
        payload.Set("AllEventSeasonsSavegameData", CreateAllEventSeasonsSavegameData());

    private static JsonObject CreateAllEventSeasonsSavegameData() =>
        Node.Obj(("EventSeasonSavegames", Node.Arr()), ("AllEventSeasonTutorialsSavegameData", CreateAllEventSeasonTutorialsSavegameData()));

    private static JsonObject CreateAllEventSeasonTutorialsSavegameData() =>
        Node.Obj(("EnterEventSeasonTutorialSavegameData", Node.Tutorial(BeforeTutorial)));

    private static void MigrateAddEnterCurrentEventFactoryTutorialSavegameData(JsonObject payload) =>
        payload.Obj("AllEventFactoryTutorialsSavegameData").Set("EnterCurrentEventFactoryTutorialSavegameData", Node.Tutorial(BeforeTutorial));
}
