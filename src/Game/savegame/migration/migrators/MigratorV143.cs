using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 143: the time-limited offers, starting with the Vantor offer (not bought, not running).</summary>
public sealed class MigratorV143 : AbstractMigrator
{
    public override int VersionToMigrateTo => 143;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddAllTimeLimitedOffersSavegameData(document.Root);
    }

    private static void MigrateAddAllTimeLimitedOffersSavegameData(JsonObject payload) =>
        payload.Set("AllTimeLimitedOffersSavegameData", Node.Obj(("VantorTimeLimitedOfferSavegameData", Node.Obj(
            ("HasPurchasedOfferOwnershipSavegameData", Node.Ownership(false)),
            ("OfferStartTimedSavegameData", Node.Timed(0)),
            ("OfferExpirationTimedSavegameData", Node.Timed(0))))));
}
