using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 150: every event super-worker offer counter that has started (at least 1) moves on by one.</summary>
public sealed class MigratorV150 : AbstractMigrator
{
    public override int VersionToMigrateTo => 150;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAllEventSuperWorkerOffersSavegameData(document.Root);
    }

    private static void MigrateAllEventSuperWorkerOffersSavegameData(JsonObject payload)
    {
        foreach (var offer in payload.ArrAt("AllEventSuperWorkerOffersSavegameData.AllEventSuperWorkerOffers").Objects())
        {
            var counter = offer.Obj("CountSavegameData");
            var count = counter.ReadInt("Count");
            if (count >= 1) counter.Set("Count", Node.Int(count + 1L));
        }
    }
}
