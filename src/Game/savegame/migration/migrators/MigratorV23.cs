/*
 * Adds a last-bought time of 0 to each main factory and one limited-offer record at the root,
 * whose three times and tier also start at 0. Nothing is read from the save.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 23: when the instant-cash offer was last bought per factory, and the limited offer's records.</summary>
public sealed class MigratorV23 : AbstractMigrator
{

    public override int VersionToMigrateTo => 23;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories()) factory.Set("InstantCashOfferLastBoughtTimedSavegameData", Node.Timed(0));
        root.Set("LimitedOfferSavegameData", Node.Obj(
            ("OfferExpirationTime", Node.Timed(0)),
            ("OfferStartTimeInTicks", Node.Timed(0)),
            ("SuperCashOfferBoughtTime", Node.Timed(0)),
            ("LastBoughtSuperCashOfferTier", Node.Level(0))));
    }
}
