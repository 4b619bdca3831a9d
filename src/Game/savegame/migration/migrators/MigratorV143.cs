using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 143: the time-limited offers, starting with the Vantor offer (not bought, not running).</summary>
public sealed class MigratorV143 : IMigrator
{
    public int VersionToMigrateTo => 143;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddAllTimeLimitedOffersSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddAllTimeLimitedOffersSavegameData(JsonObject payload) =>
        payload.Set("AllTimeLimitedOffersSavegameData", Node.Obj(("VantorTimeLimitedOfferSavegameData", Node.Obj(
            ("HasPurchasedOfferOwnershipSavegameData", Node.Ownership(false)),
            ("OfferStartTimedSavegameData", Node.Timed(0)),
            ("OfferExpirationTimedSavegameData", Node.Timed(0))))));
}
