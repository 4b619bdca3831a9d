/*
 * Maps the offer, subscription and purchase-statistics records to JSON, building larger layouts
 * from smaller ones. Times, flags, levels and counts come from LeavesJsonSchemas; the rest is
 * nested from fields declared earlier in this class. Three chains depend on that order:
 * time-limited offers up to AllTimeLimitedOffers, scheduled offers up to
 * ScheduledOffersCollection, and ad and purchase entries up to LocalStatistics. Moving a field
 * above one it uses still compiles, but passes null to the builder. Each key is a string literal,
 * so renaming a property leaves the key unchanged.
 */
using _Scripts.Services.Savegame.Data.Offers;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the offers records. A layout is declared after the layouts it nests.</summary>
internal static class OffersJsonSchemas
{
    /// <summary>
    /// Three moments share the Timed layout, so the start and the purchase time are also stored
    /// under the inner key ExpirationTimeInTicks. OfferStartTimeInTicks is therefore a nested
    /// record, not a number, despite its name. The tier likewise sits under the inner key Level.
    /// </summary>
    public static readonly RecordSchema<LimitedOfferSavegameData> LimitedOffer = new RecordSchemaBuilder<LimitedOfferSavegameData>()
        .Node("OfferExpirationTime", d => d.OfferExpirationTime, (d, v) => d.OfferExpirationTime = v, LeavesJsonSchemas.Timed)
        .Node("OfferStartTimeInTicks", d => d.OfferStartTimeInTicks, (d, v) => d.OfferStartTimeInTicks = v, LeavesJsonSchemas.Timed)
        .Node("SuperCashOfferBoughtTime", d => d.SuperCashOfferBoughtTime, (d, v) => d.SuperCashOfferBoughtTime = v, LeavesJsonSchemas.Timed)
        .Node("LastBoughtSuperCashOfferTier", d => d.LastBoughtSuperCashOfferTier, (d, v) => d.LastBoughtSuperCashOfferTier = v, LeavesJsonSchemas.Level)
        .Node("SuperCashOfferOwnership", d => d.SuperCashOfferOwnership, (d, v) => d.SuperCashOfferOwnership = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// Used in two ways: nested directly for the Vantor offer and taken over by
    /// OneTimeTimeLimitedOffer through Inherit. A member added here thus reaches both kinds of
    /// offer.
    /// </summary>
    public static readonly RecordSchema<TimeLimitedOfferSavegameData> TimeLimitedOffer = new RecordSchemaBuilder<TimeLimitedOfferSavegameData>()
        .Node("HasPurchasedOfferOwnershipSavegameData", d => d.HasPurchasedOfferOwnershipSavegameData, (d, v) => d.HasPurchasedOfferOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("OfferStartTimedSavegameData", d => d.OfferStartTimedSavegameData, (d, v) => d.OfferStartTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("OfferExpirationTimedSavegameData", d => d.OfferExpirationTimedSavegameData, (d, v) => d.OfferExpirationTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Build();

    /// <summary>
    /// Inherit brings in the three members of TimeLimitedOffer, and the two Node calls add the
    /// expired and shown flags, making five. The class-qualified name refers to the field just
    /// above, so the order rule applies to it as well.
    /// </summary>
    public static readonly RecordSchema<OneTimeTimeLimitedOfferSavegameData> OneTimeTimeLimitedOffer = new RecordSchemaBuilder<OneTimeTimeLimitedOfferSavegameData>()
        .Inherit(OffersJsonSchemas.TimeLimitedOffer)
        .Node("HasExpiredOfferOwnershipSavegameData", d => d.HasExpiredOfferOwnershipSavegameData, (d, v) => d.HasExpiredOfferOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("HasShownOfferOwnershipSavegameData", d => d.HasShownOfferOwnershipSavegameData, (d, v) => d.HasShownOfferOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// The Vantor offer uses the plain layout, while the chest and boost offers use the one-time
    /// layout and so also carry the expired and shown flags. Each offer has a fixed key of its own
    /// rather than a place in a list, so another offer needs another Node call here.
    /// </summary>
    public static readonly RecordSchema<AllTimeLimitedOffersSavegameData> AllTimeLimitedOffers = new RecordSchemaBuilder<AllTimeLimitedOffersSavegameData>()
        .Node("VantorTimeLimitedOfferSavegameData", d => d.VantorTimeLimitedOfferSavegameData, (d, v) => d.VantorTimeLimitedOfferSavegameData = v, TimeLimitedOffer)
        .Node("ChestOneTimeOfferTimeLimitedOfferSavegameData", d => d.ChestOneTimeOfferTimeLimitedOfferSavegameData, (d, v) => d.ChestOneTimeOfferTimeLimitedOfferSavegameData = v, OneTimeTimeLimitedOffer)
        .Node("BoostOneTimeOfferTimeLimitedOfferSavegameData", d => d.BoostOneTimeOfferTimeLimitedOfferSavegameData, (d, v) => d.BoostOneTimeOfferTimeLimitedOfferSavegameData = v, OneTimeTimeLimitedOffer)
        .Build();

    /// <summary>
    /// Pairs a flag with a TimeStamp, whose inner key is TimeInTicks, unlike the
    /// ExpirationTimeInTicks that Timed layouts use for their moments.
    /// </summary>
    public static readonly RecordSchema<NoAdOfferSavegameData> NoAdOffer = new RecordSchemaBuilder<NoAdOfferSavegameData>()
        .Node("HasPurchasedNoAdOfferOwnershipSavegameData", d => d.HasPurchasedNoAdOfferOwnershipSavegameData, (d, v) => d.HasPurchasedNoAdOfferOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("LastTimeOpenedNoAdOfferTimeStampSavegameData", d => d.LastTimeOpenedNoAdOfferTimeStampSavegameData, (d, v) => d.LastTimeOpenedNoAdOfferTimeStampSavegameData = v, LeavesJsonSchemas.TimeStamp)
        .Build();

    /// <summary>
    /// Start and end use keys prefixed with the offer's name, so they do not match the OfferStart
    /// and OfferExpiration keys of the other offers and cannot share a layout with them. The count
    /// is nested one level down, under Count.
    /// </summary>
    public static readonly RecordSchema<WeekendWidgetOfferSavegameData> WeekendWidgetOffer = new RecordSchemaBuilder<WeekendWidgetOfferSavegameData>()
        .Node("WeekendWidgetOfferStartTimedSavegameData", d => d.WeekendWidgetOfferStartTimedSavegameData, (d, v) => d.WeekendWidgetOfferStartTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("WeekendWidgetOfferExpirationTimedSavegameData", d => d.WeekendWidgetOfferExpirationTimedSavegameData, (d, v) => d.WeekendWidgetOfferExpirationTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("LastWeekendWidgetOfferCountSavegameData", d => d.LastWeekendWidgetOfferCountSavegameData, (d, v) => d.LastWeekendWidgetOfferCountSavegameData = v, LeavesJsonSchemas.Count)
        .Build();

    /// <summary>
    /// Repeats the start and expiration keys of TimeLimitedOffer without its purchase flag. It is
    /// built on its own, not through Inherit, so changes to one must be repeated in the other if
    /// both are to match.
    /// </summary>
    public static readonly RecordSchema<ScheduleLimitedOfferSavegameData> ScheduleLimitedOffer = new RecordSchemaBuilder<ScheduleLimitedOfferSavegameData>()
        .Node("OfferStartTimedSavegameData", d => d.OfferStartTimedSavegameData, (d, v) => d.OfferStartTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("OfferExpirationTimedSavegameData", d => d.OfferExpirationTimedSavegameData, (d, v) => d.OfferExpirationTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Build();

    /// <summary>
    /// Puts OfferBundleId beside the time window, so an entry in the collection can be told apart
    /// by its id and not only by its position.
    /// </summary>
    public static readonly RecordSchema<ScheduledOfferSavegameData> ScheduledOffer = new RecordSchemaBuilder<ScheduledOfferSavegameData>()
        .Int("OfferBundleId", d => d.OfferBundleId, (d, v) => d.OfferBundleId = v)
        .Node("ScheduleLimitedOfferSavegameData", d => d.ScheduleLimitedOfferSavegameData, (d, v) => d.ScheduleLimitedOfferSavegameData = v, ScheduleLimitedOffer)
        .Build();

    /// <summary>
    /// Each element is a full ScheduledOffer with its own window, nested three levels deep:
    /// collection, offer, window, with Timed records inside the window.
    /// </summary>
    public static readonly RecordSchema<ScheduledOffersCollectionSavegameData> ScheduledOffersCollection = new RecordSchemaBuilder<ScheduledOffersCollectionSavegameData>()
        .List("AllScheduledOfferSavegames", d => d.AllScheduledOfferSavegames, (d, v) => d.AllScheduledOfferSavegames = v, ScheduledOffer)
        .Build();

    /// <summary>
    /// The purchase flag here concerns the free subscription offer only, and the time stamp belongs
    /// to the pop-up; the layout holds no expiry for a subscription.
    /// </summary>
    public static readonly RecordSchema<VipSubscriptionSavegameData> VipSubscription = new RecordSchemaBuilder<VipSubscriptionSavegameData>()
        .Node("HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData", d => d.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData, (d, v) => d.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("VipOfferPopUpTimeStampSavegameData", d => d.VipOfferPopUpTimeStampSavegameData, (d, v) => d.VipOfferPopUpTimeStampSavegameData = v, LeavesJsonSchemas.TimeStamp)
        .Build();

    /// <summary>
    /// One entry stands for one location and one time. AdLocation is stored as a bare integer, so
    /// its numbering has to stay stable for saved entries to keep their meaning.
    /// </summary>
    public static readonly RecordSchema<AdStatisticsSavegameData> AdStatistics = new RecordSchemaBuilder<AdStatisticsSavegameData>()
        .Int("AdLocation", d => d.AdLocation, (d, v) => d.AdLocation = v)
        .Node("AdWatchedTimestamp", d => d.AdWatchedTimestamp, (d, v) => d.AdWatchedTimestamp = v, LeavesJsonSchemas.TimeStamp)
        .Build();

    /// <summary>
    /// The name AllAdStatistics occurs twice with different meanings: the static field is the
    /// schema, while d.AllAdStatistics in the lambdas is the list on the record. The last argument,
    /// AdStatistics, is the element schema.
    /// </summary>
    public static readonly RecordSchema<AllAdStatisticsSavegameData> AllAdStatistics = new RecordSchemaBuilder<AllAdStatisticsSavegameData>()
        .List("AllAdStatistics", d => d.AllAdStatistics, (d, v) => d.AllAdStatistics = v, AdStatistics)
        .Build();

    /// <summary>
    /// TransactionId is text, so it goes through String and keeps leading zeros and letters that a
    /// number would lose.
    /// </summary>
    public static readonly RecordSchema<IapStatisticSavegameData> IapStatistic = new RecordSchemaBuilder<IapStatisticSavegameData>()
        .Int("BundleId", d => d.BundleId, (d, v) => d.BundleId = v)
        .Node("IapBoughtTimestamp", d => d.IapBoughtTimestamp, (d, v) => d.IapBoughtTimestamp = v, LeavesJsonSchemas.TimeStamp)
        .String("TransactionId", d => d.TransactionId, (d, v) => d.TransactionId = v)
        .Build();

    /// <summary>
    /// Follows the same pattern as AllAdStatistics, with IapStatistic as the element schema.
    /// </summary>
    public static readonly RecordSchema<AllIapStatisticsSavegameData> AllIapStatistics = new RecordSchemaBuilder<AllIapStatisticsSavegameData>()
        .List("AllIapStatistics", d => d.AllIapStatistics, (d, v) => d.AllIapStatistics = v, IapStatistic)
        .Build();

    /// <summary>
    /// Joins both histories under one record. It comes last because it needs the two list schemas,
    /// which in turn need their element schemas: AdStatistics, then AllAdStatistics, then this
    /// field.
    /// </summary>
    public static readonly RecordSchema<LocalStatisticsSavegameData> LocalStatistics = new RecordSchemaBuilder<LocalStatisticsSavegameData>()
        .Node("AllAdStatisticsSavegameData", d => d.AllAdStatisticsSavegameData, (d, v) => d.AllAdStatisticsSavegameData = v, AllAdStatistics)
        .Node("AllIapStatisticsSavegameData", d => d.AllIapStatisticsSavegameData, (d, v) => d.AllIapStatisticsSavegameData = v, AllIapStatistics)
        .Build();
}
