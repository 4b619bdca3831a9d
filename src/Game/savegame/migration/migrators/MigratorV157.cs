using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 157: the no-ads offer, not bought and never opened.</summary>
public sealed class MigratorV157 : IMigrator
{
    public int VersionToMigrateTo => 157;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddNoAdsOfferSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddNoAdsOfferSavegameData(JsonObject payload) =>
        payload.Set("NoAdOfferSavegameData", Node.Obj(("HasPurchasedNoAdOfferOwnershipSavegameData", Node.Ownership(false)), ("LastTimeOpenedNoAdOfferTimeStampSavegameData", Node.Timestamp(0))));
}
