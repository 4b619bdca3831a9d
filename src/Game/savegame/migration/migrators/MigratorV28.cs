using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 28: the time of the last prestige per factory, the super-cash offer's ownership and a random starting tier
/// for each factory's trophy offer. The generator is seeded from the save id, so a retried load draws the same tiers.
/// </summary>
public sealed class MigratorV28 : AbstractMigrator
{
    private const int TrophyOfferTiers = 6;
    private readonly IMigrationClock _clock;
    private readonly IMigrationRandomFactory _random;

    public MigratorV28(IMigrationClock clock, IMigrationRandomFactory random)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _random = random ?? throw new ArgumentNullException(nameof(random));
    }

    public override int VersionToMigrateTo => 28;

    protected override void Migrate(MigrationDocument doc) => Migrate(doc, MigrationContext.None);

    public override void Migrate(MigrationDocument doc, MigrationContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        foreach (var factory in doc.MainFactories()) factory.Set("LastPrestigeTimeStamp", Node.Timed(_clock.LocalNow.Ticks));
        var offer = doc.Root.Obj("LimitedOfferSavegameData");
        var tier = offer.Obj("LastBoughtSuperCashOfferTier").ReadInt("Level");
        offer.Set("SuperCashOfferOwnership", Node.Ownership(tier > 0));
        var random = _random.Create(context.SavegameId);
        foreach (var factory in doc.MainFactories()) factory.Set("LastShownTrophyOfferTierData", Node.Level(random.Next(0, TrophyOfferTiers)));
    }
}
