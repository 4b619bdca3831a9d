/*
 * Gives main and event factories alike an empty ResourceOutputs list for idle production, and
 * another for each workstation in their slots.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 43: empty production output records for each factory's idle production and each workstation.</summary>
public sealed class MigratorV43 : AbstractMigrator
{

    public override int VersionToMigrateTo => 43;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
        {
            factory.Set("IdleProductionOutputSavegameData", Node.Obj(("ResourceOutputs", new JsonArray())));
            // Each workstation gets a newly built array, since a JsonNode can have only one parent
            // and cannot be shared.
            foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
                workstation.Set("ProductionOutputSavegameData", Node.Obj(("ResourceOutputs", new JsonArray())));
        }
    }
}
