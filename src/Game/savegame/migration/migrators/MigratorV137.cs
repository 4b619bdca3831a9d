/*
 * Builds one entry per bundle id, each with its own start and expiration, and stores the list on
 * the root inside a wrapper object. The ids come from the constructor, and their order there is
 * the order in the save.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 137: the two scheduled super-gem offers, small (2041) and big (2042), not scheduled yet.</summary>
public sealed class MigratorV137 : AbstractMigrator
{
    private readonly IReadOnlyList<int> _offerBundleIds;

    public MigratorV137()
    {
        // SuperGem_Offer_Small, SuperGem_Offer_Big.
        _offerBundleIds = [2041, 2042];
    }

    public override int VersionToMigrateTo => 137;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddSuperGemScheduledOffersCollectionSavegameDataToPayloadSavegameData(document.Root);
    }

    private void MigrateAddSuperGemScheduledOffersCollectionSavegameDataToPayloadSavegameData(JsonObject payload)
    {
        var offers = Node.Arr();
        // The timed nodes are built anew for each bundle, as a JSON node can have only one parent.
        // Start and expiration are both 0, so no offer has a window yet.
        foreach (var bundleId in _offerBundleIds)
            offers.Append(Node.Obj(
                ("OfferBundleId", Node.Int(bundleId)),
                ("ScheduleLimitedOfferSavegameData", Node.Obj(("OfferStartTimedSavegameData", Node.Timed(0)), ("OfferExpirationTimedSavegameData", Node.Timed(0))))));
        payload.Set("SuperGemScheduledOffersCollectionSavegameData", Node.Obj(("AllScheduledOfferSavegames", offers)));
    }
}
