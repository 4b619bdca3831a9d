/*
 * Adds zero cooldowns for super workers 10 and 26 to the feature object that MigratorV50 creates,
 * so that step has to come first.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 52: the cooldowns of the epic super workers.</summary>
public sealed class MigratorV52 : AbstractMigrator
{
    /// <summary>
    /// Both ids lie in the 1 to 26 range that MigratorV51 gives levels.
    /// </summary>
    private readonly int[] _epicSuperWorkers = [10, 26];

    public override int VersionToMigrateTo => 52;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var cooldowns = new JsonArray();
        foreach (var id in _epicSuperWorkers) cooldowns.Append(Node.Obj(("Id", Node.Int(id)), ("CooldownSavegameData", Node.Duration(0, 0))));
        root.Obj("SuperWorkerFeatureSavegameData").Set("AllEpicSuperWorkerCooldowns", cooldowns);
    }
}
