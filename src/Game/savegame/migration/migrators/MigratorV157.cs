using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 157: the no-ads offer, not bought and never opened.</summary>
public sealed class MigratorV157 : AbstractMigrator
{
    public override int VersionToMigrateTo => 157;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddNoAdsOfferSavegameData(document.Root);
    }

    private static void MigrateAddNoAdsOfferSavegameData(JsonObject payload) =>
        payload.Set("NoAdOfferSavegameData", Node.Obj(("HasPurchasedNoAdOfferOwnershipSavegameData", Node.Ownership(false)), ("LastTimeOpenedNoAdOfferTimeStampSavegameData", Node.Timestamp(0))));
}
