/*
 * Creates the statistics object on the root with an empty list of ad statistics inside a wrapper.
 * Version 132 adds the purchase statistics to the same object and relies on finding it.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 128: local statistics of watched ads, empty.</summary>
public sealed class MigratorV128 : AbstractMigrator
{
    public override int VersionToMigrateTo => 128;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddLocalStatisticsSavegameData(document.Root);
    }

    private static void MigrateAddLocalStatisticsSavegameData(JsonObject payload) =>
        payload.Set("LocalStatisticsSavegameData", Node.Obj(("AllAdStatisticsSavegameData", Node.Obj(("AllAdStatistics", Node.Arr())))));
}
