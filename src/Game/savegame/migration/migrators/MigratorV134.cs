/*
 * Sets one currency node on the super-worker feature object, which the save must already hold.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 134: every player starts with 200 super gems.</summary>
public sealed class MigratorV134 : AbstractMigrator
{
    public override int VersionToMigrateTo => 134;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddSuperGemCurrencySavegameDataToSuperWorkerFeatureSavegameData(document.Root);
    }

    /// <summary>
    /// The balance is set and not added to, so the result is 200 whatever the member held before.
    /// </summary>
    private static void MigrateAddSuperGemCurrencySavegameDataToSuperWorkerFeatureSavegameData(JsonObject payload) =>
        payload.Obj("SuperWorkerFeatureSavegameData").Set("SuperGemCurrencySavegameData", Node.Currency(200.0));
}
