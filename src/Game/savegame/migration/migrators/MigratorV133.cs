/*
 * Applies three independent steps to the root: a timestamp of 0 among the dismissal times, an
 * offer object with nothing purchased and both times at 0, and a stamp of the current time. The
 * clock is injected through the constructor, and only the last step reads it.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 133: the super-cash conversion offer (never dismissed, not running) and the local time at which the save
/// game reached this version, from the time service's local clock.
/// </summary>
public sealed class MigratorV133 : AbstractMigrator
{
    private readonly IMigrationClock _clock;

    public MigratorV133(IMigrationClock clock)
    {
        // A missing clock fails here, at construction, and not halfway through a migration when
        // the payload has already been changed.
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public override int VersionToMigrateTo => 133;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddSuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData(document.Root);
        MigrateAddSuperCashConversionTimeLimitedOfferSavegameData(document.Root);
        MigrateAddMigratedToVersion133TimeStampSavegame(document.Root);
    }

    /// <summary>
    /// Extends the object that version 127 creates, so that version has to come first.
    /// </summary>
    private static void MigrateAddSuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData(JsonObject payload) =>
        payload.Obj("AllTimesSinceLastDismissedAdTimedSavegameData").Set("SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData", Node.Timestamp(0));

    private static void MigrateAddSuperCashConversionTimeLimitedOfferSavegameData(JsonObject payload) =>
        payload.Set("SuperCashConversionTimeLimitedOfferSavegameData", Node.Obj(
            ("HasPurchasedOfferOwnershipSavegameData", Node.Ownership(false)),
            ("OfferStartTimedSavegameData", Node.Timed(0)),
            ("OfferExpirationTimedSavegameData", Node.Timed(0))));

    /// <summary>
    /// Stores the ticks of the service's local time, not of UTC, which version 14 uses for its
    /// session times; the two should not be compared directly.
    /// </summary>
    private void MigrateAddMigratedToVersion133TimeStampSavegame(JsonObject payload) =>
        payload.Set("MigratedToVersion133TimeStampSavegameData", Node.Timestamp(_clock.ServiceLocalNow.Ticks));
}
