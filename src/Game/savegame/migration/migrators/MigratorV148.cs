using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 148: three obsolete tutorials and the manager ownership of every workstation are dropped.</summary>
public sealed class MigratorV148 : AbstractMigrator
{
    private readonly IReadOnlyList<string> _obsoleteTutorials;

    public MigratorV148()
    {
        _obsoleteTutorials = ["FacebookBubbleTutorialSavegameData", "DailyRewardsTutorialSavegameData", "WorkstationManagerTutorialSavegameData"];
    }

    public override int VersionToMigrateTo => 148;

    protected override void Migrate(MigrationDocument document)
    {
        RemoveObsoleteTutorialSavegames(document.Root);
        RemoveManagerOwnershipSavegameFromAllWorkstations(document);
    }

    private void RemoveObsoleteTutorialSavegames(JsonObject payload)
    {
        var tutorials = payload.Obj("AllTutorialsSavegameData");
        foreach (var tutorial in _obsoleteTutorials) tutorials.RemoveMember(tutorial);
    }

    private static void RemoveManagerOwnershipSavegameFromAllWorkstations(MigrationDocument document)
    {
        foreach (var factory in document.EveryFactory())
            RemoveOwnershipSavegameFromFactoriesArray(factory);
    }

    private static void RemoveOwnershipSavegameFromFactoriesArray(JsonObject factory)
    {
        foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
            workstation.RemoveMember("ManagerOwnershipSavegameData");
    }
}
