using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 138: the VIP subscription state, nothing bought.</summary>
public sealed class MigratorV138 : IMigrator
{
    public int VersionToMigrateTo => 138;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddVipSubscriptionSavegameDataToPayloadSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddVipSubscriptionSavegameDataToPayloadSavegameData(JsonObject payload) =>
        payload.Set("VipSubscriptionSavegameData", Node.Obj(("HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData", Node.Ownership(false)), ("VipOfferPopUpTimeStampSavegameData", Node.Timestamp(0))));
}
