/*
 * Puts an empty AllEventFactories array beside the AllFactories array that MigratorV3 creates, so
 * main and event factories sit in separate lists of one object.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 31: an empty list of event factories.</summary>
public sealed class MigratorV31 : AbstractMigrator
{

    public override int VersionToMigrateTo => 31;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Obj("AllFactoriesSavegameData").Set("AllEventFactories", new JsonArray());
    }
}
