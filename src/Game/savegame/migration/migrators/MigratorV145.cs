using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 145: a counter of idle-panel offers.</summary>
public sealed class MigratorV145 : AbstractMigrator
{
    public override int VersionToMigrateTo => 145;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddIdlePanelOffersCountSavegameData(document.Root);
    }

    private static void MigrateAddIdlePanelOffersCountSavegameData(JsonObject payload) =>
        payload.Set("IdlePanelOffersCountSavegameData", Node.Count(0));
}
