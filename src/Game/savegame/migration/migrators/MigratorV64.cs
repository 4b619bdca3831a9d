/*
 * Builds one object with a member per offer, each holding a start and an expiration timer at 0,
 * and stores it in the root.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the three limited consumable-boost offers, none running.</summary>
public sealed class MigratorV64 : AbstractMigrator
{
    /// <summary>
    /// Each string becomes a member name in the save, so editing one changes the stored format.
    /// </summary>
    private readonly string[] _offerKeys;

    public MigratorV64()
    {
        _offerKeys = ["SmallConsumableBoostOfferSavegameData", "MediumConsumableBoostOfferSavegameData", "BigConsumableBoostOfferSavegameData"];
    }

    public override int VersionToMigrateTo => 64;

    protected override void Migrate(MigrationDocument doc)
    {
        var offers = new JsonObject();
        foreach (var key in _offerKeys)
            offers.Set(key, Node.Obj(("OfferExpirationTimedSavegameData", Node.Timed(0)), ("OfferStartTimedSavegameData", Node.Timed(0))));
        doc.Root.Set("ConsumableBoostOffersSavegameData", offers);
    }
}
