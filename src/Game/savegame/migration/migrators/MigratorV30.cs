/*
 * Gives the root an AllEventsSavegameData object whose AllEvents array is empty, the list that
 * MigratorV33 later walks to flag each event.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 30: an empty list of live events.</summary>
public sealed class MigratorV30 : AbstractMigrator
{

    public override int VersionToMigrateTo => 30;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Set("AllEventsSavegameData", Node.Obj(("AllEvents", new JsonArray())));
    }
}
