using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 146: the one-time chest and boost offers (the chest offer already counts as expired for players who have
/// finished the super-gem purchase tutorial) and the flag of the first expired boost.
/// </summary>
public sealed class MigratorV146 : AbstractMigrator
{
    private const int AfterTutorial = 3;

    public override int VersionToMigrateTo => 146;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddSavegamesForChestOneTimeOffer(document.Root);
        MigrateAddSavegamesForBoostOneTimeOffer(document.Root);
        MigrateAddHasFirstBoostHasExpiredOwnershipSavegameData(document.Root);
    }

    private static void MigrateAddSavegamesForChestOneTimeOffer(JsonObject payload)
    {
        var hasCompletedBuySuperGemsTutorial =
            payload.ObjAt("AllTutorialsSavegameData.BuySuperGemsTutorialSavegameData").ReadInt("TutorialState") == AfterTutorial;
        payload.Obj("AllTimeLimitedOffersSavegameData").Set("ChestOneTimeOfferTimeLimitedOfferSavegameData", CreateOneTimeOffer(hasCompletedBuySuperGemsTutorial));
    }

    private static void MigrateAddSavegamesForBoostOneTimeOffer(JsonObject payload) =>
        payload.Obj("AllTimeLimitedOffersSavegameData").Set("BoostOneTimeOfferTimeLimitedOfferSavegameData", CreateOneTimeOffer(false));

    private static void MigrateAddHasFirstBoostHasExpiredOwnershipSavegameData(JsonObject payload) =>
        payload.Obj("AllActiveBoostsSavegameData").Set("HasFirstBoostHasExpiredOwnershipSavegameData", Node.Ownership(false));

    private static JsonObject CreateOneTimeOffer(bool hasExpired) => Node.Obj(
        ("HasPurchasedOfferOwnershipSavegameData", Node.Ownership(false)),
        ("HasExpiredOfferOwnershipSavegameData", Node.Ownership(hasExpired)),
        ("HasShownOfferOwnershipSavegameData", Node.Ownership(false)),
        ("OfferStartTimedSavegameData", Node.Timed(0)),
        ("OfferExpirationTimedSavegameData", Node.Timed(0)));
}
