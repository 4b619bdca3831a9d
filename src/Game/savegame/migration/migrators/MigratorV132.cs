/*
 * Adds an empty list of purchase statistics to the statistics object on the root.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 132: local purchase statistics, empty.</summary>
public sealed class MigratorV132 : AbstractMigrator
{
    public override int VersionToMigrateTo => 132;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddLocalIapStatisticsSavegameDataAndFakePurchase(document.Root);
    }

    /// <summary>
    /// Version 128 creates the object extended here and must have run first. No purchase entry is
    /// written; the array starts with no elements.
    /// </summary>
    private static void MigrateAddLocalIapStatisticsSavegameDataAndFakePurchase(JsonObject payload) =>
        payload.Obj("LocalStatisticsSavegameData").Set("AllIapStatisticsSavegameData", Node.Obj(("AllIapStatistics", Node.Arr())));
}
