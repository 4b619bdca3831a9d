/*
 * Writes four separate members straight onto each main factory instead of grouping them in one
 * record: a purchase flag of false, a tier of 0, and an expiration and a start time of 0.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 26: the trophy offer's state in each factory.</summary>
public sealed class MigratorV26 : AbstractMigrator
{

    public override int VersionToMigrateTo => 26;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories())
        {
            factory.Set("HasBoughtTrophyOfferData", Node.Ownership(false));
            factory.Set("LastShownTrophyOfferTierData", Node.Level(0));
            factory.Set("TrophyOfferExpirationTime", Node.Timed(0));
            factory.Set("TrophyOfferStartTimeInTicks", Node.Timed(0));
        }
    }
}
