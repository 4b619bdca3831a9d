/*
 * Sets a single new object on the root, holding a purchase flag and a pop-up time.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 138: the VIP subscription state, nothing bought.</summary>
public sealed class MigratorV138 : AbstractMigrator
{
    public override int VersionToMigrateTo => 138;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddVipSubscriptionSavegameDataToPayloadSavegameData(document.Root);
    }

    /// <summary>
    /// The flag is false and the timestamp 0; no other part of the save is read, so the result is
    /// the same for every player.
    /// </summary>
    private static void MigrateAddVipSubscriptionSavegameDataToPayloadSavegameData(JsonObject payload) =>
        payload.Set("VipSubscriptionSavegameData", Node.Obj(("HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData", Node.Ownership(false)), ("VipOfferPopUpTimeStampSavegameData", Node.Timestamp(0))));
}
