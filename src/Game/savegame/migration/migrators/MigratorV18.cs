/*
 * Builds a trophy list for each factory from MainFactories(), then writes one tutorial entry and
 * one flag at the root. Ownership starts as false throughout.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 18: nine trophies per factory, the first-trophy tutorial and the bought-a-trophy flag.</summary>
public sealed class MigratorV18 : AbstractMigrator
{
    private const int BeforeTutorial = 1;
    private readonly int[] _trophies = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    public override int VersionToMigrateTo => 18;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories())
        {
            // Each factory needs its own array, because a JsonNode can have only one parent. Ids 1
            // to 9 repeat in each factory, so an id alone does not identify a trophy.
            var trophies = new JsonArray();
            foreach (var trophy in _trophies) trophies.Append(Node.Obj(("Trophy", Node.Int(trophy)), ("OwnershipSavegameData", Node.Ownership(false))));
            factory.Set("AllTrophiesSavegameData", Node.Obj(("AllTrophies", trophies)));
        }
        root.Obj("AllTutorialsSavegameData").Set("BuyFirstTrophyTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        root.Set("BoughtAtLeastOneTrophySavgameData", Node.Ownership(false));
    }
}
