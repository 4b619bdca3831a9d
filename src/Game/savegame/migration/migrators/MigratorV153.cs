using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 153: the worker tutorials replace those of the old worker and slot features; tapping on a resource counts
/// as learned, and the super-worker assignment tutorial as done for players who have claimed a chest.
/// </summary>
public sealed class MigratorV153 : AbstractMigrator
{
    private const int BeforeTutorial = 1;
    private const int AfterTutorial = 3;

    private readonly IReadOnlyList<string> _obsoleteTutorials;

    public MigratorV153()
    {
        _obsoleteTutorials = ["HasSwitchedEpicSuperWorkerTutorialSavegameData", "WorkstationworkerTutorialSavegameData", "SlotsTutorialSavegameData"];
    }

    public override int VersionToMigrateTo => 153;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddWorkerTutorialSavegames(document.Root.Obj("AllTutorialsSavegameData"));
    }

    private void MigrateAddWorkerTutorialSavegames(JsonObject tutorials)
    {
        MigrateAddTutorialSavegamesToAllTutorialsSavegameData(tutorials);
        MigrateRemoveTutorialSavegamesFromAllTutorialsSavegameData(tutorials);
    }

    private static void MigrateAddTutorialSavegamesToAllTutorialsSavegameData(JsonObject tutorials)
    {
        var isChestClaimedOnceTutorialCompleted = tutorials.Obj("ChestClaimedOnceTutorialSavegameData").ReadInt("TutorialState") == AfterTutorial;
        tutorials.Set("WorkerHiredTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        tutorials.Set("WorkerAssignmentTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        tutorials.Set("TapOnResourceTutorialSavegameData", Node.Tutorial(AfterTutorial));
        tutorials.Set("UnlockPurchaseNextWorkstationTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        tutorials.Set("SuperWorkerAssignmentTutorialSavegameData", Node.Tutorial(isChestClaimedOnceTutorialCompleted ? AfterTutorial : BeforeTutorial));
    }

    private void MigrateRemoveTutorialSavegamesFromAllTutorialsSavegameData(JsonObject tutorials)
    {
        foreach (var tutorial in _obsoleteTutorials) tutorials.RemoveMember(tutorial);
    }
}
