/*
 * Describes how boost, consumable, mystery boost and instant cash records map to JSON, as a set of
 * static schemas built once when the class is initialized. Each chain pairs a key string with a
 * getter and a setter, adds a nested schema where the member is itself a record or a list, and
 * ends in Build. Static initializers run from top to bottom, so a schema moved above one it nests
 * would pass null to the builder. Shared small records come from LeavesJsonSchemas and the offer
 * layout from OffersJsonSchemas.
 */
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Boosts;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the boosts records. A layout is declared after the layouts it nests.</summary>
internal static class BoostsJsonSchemas
{
    /// <summary>
    /// The boost type is saved as a bare int, so the number given to a boost must stay stable or
    /// existing saves change meaning. The duration is a nested record with its own layout.
    /// </summary>
    public static readonly RecordSchema<ActiveBoostSavegameData> ActiveBoost = new RecordSchemaBuilder<ActiveBoostSavegameData>()
        .Int("BoostType", d => d.BoostType, (d, v) => d.BoostType = v)
        .Node("DurationSavegameData", d => d.DurationSavegameData, (d, v) => d.DurationSavegameData = v, LeavesJsonSchemas.Duration)
        .Build();

    /// <summary>
    /// Both ends use Long because .NET ticks are 100 ns each: an int stops at 2,147,483,647, which
    /// is under 215 seconds of ticks.
    /// </summary>
    public static readonly RecordSchema<TimedBoostFactorSavegameData> TimedBoostFactor = new RecordSchemaBuilder<TimedBoostFactorSavegameData>()
        .Long("StartAtTicks", d => d.StartAtTicks, (d, v) => d.StartAtTicks = v)
        .Long("EndAtTicks", d => d.EndAtTicks, (d, v) => d.EndAtTicks = v)
        .Double("Factor", d => d.Factor, (d, v) => d.Factor = v)
        .Build();

    /// <summary>
    /// The two lists hold entries of different shapes: a type with a nested duration in the first,
    /// a start, an end and a factor in the second. Both element schemas must already be built at
    /// this point.
    /// </summary>
    public static readonly RecordSchema<AllActiveBoostsSavegameData> AllActiveBoosts = new RecordSchemaBuilder<AllActiveBoostsSavegameData>()
        .List("AllActiveBoosts", d => d.AllActiveBoosts, (d, v) => d.AllActiveBoosts = v, ActiveBoost)
        .List("AllTimedBoostFactors", d => d.AllTimedBoostFactors, (d, v) => d.AllTimedBoostFactors = v, TimedBoostFactor)
        .Node("HasFirstBoostHasExpiredOwnershipSavegameData", d => d.HasFirstBoostHasExpiredOwnershipSavegameData, (d, v) => d.HasFirstBoostHasExpiredOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// Shared by AllConsumableBoosts and InstantCashInventory, so a field added or renamed here
    /// changes both. An item does not say which inventory it belongs to; only the enclosing list
    /// tells.
    /// </summary>
    public static readonly RecordSchema<InventoryItemSavegameData> InventoryItem = new RecordSchemaBuilder<InventoryItemSavegameData>()
        .Int("InventoryItemType", d => d.InventoryItemType, (d, v) => d.InventoryItemType = v)
        .Int("Amount", d => d.Amount, (d, v) => d.Amount = v)
        .Node("HasNoveltyOwnershipSavegameData", d => d.HasNoveltyOwnershipSavegameData, (d, v) => d.HasNoveltyOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// The record wraps a single list, so the items sit under a key inside an object and not in a
    /// bare array.
    /// </summary>
    public static readonly RecordSchema<AllConsumableBoostsSavegameData> AllConsumableBoosts = new RecordSchemaBuilder<AllConsumableBoostsSavegameData>()
        .List("AllConsumableBoostItems", d => d.AllConsumableBoostItems, (d, v) => d.AllConsumableBoostItems = v, InventoryItem)
        .Build();

    /// <summary>
    /// Three offers share one schema and differ only by key. A getter or setter pointed at the
    /// wrong size would still fit the types, so check that key, getter and setter name the same
    /// member.
    /// </summary>
    public static readonly RecordSchema<ConsumableBoostOffersSavegameData> ConsumableBoostOffers = new RecordSchemaBuilder<ConsumableBoostOffersSavegameData>()
        .Node("SmallConsumableBoostOfferSavegameData", d => d.SmallConsumableBoostOfferSavegameData, (d, v) => d.SmallConsumableBoostOfferSavegameData = v, OffersJsonSchemas.ScheduleLimitedOffer)
        .Node("MediumConsumableBoostOfferSavegameData", d => d.MediumConsumableBoostOfferSavegameData, (d, v) => d.MediumConsumableBoostOfferSavegameData = v, OffersJsonSchemas.ScheduleLimitedOffer)
        .Node("BigConsumableBoostOfferSavegameData", d => d.BigConsumableBoostOfferSavegameData, (d, v) => d.BigConsumableBoostOfferSavegameData = v, OffersJsonSchemas.ScheduleLimitedOffer)
        .Node("EventBoostOfferItemsTimestampSavegameData", d => d.EventBoostOfferItemsTimestampSavegameData, (d, v) => d.EventBoostOfferItemsTimestampSavegameData = v, LeavesJsonSchemas.TimeStamp)
        .Build();

    /// <summary>
    /// Pairs a rarity number with a nested count record, giving one entry per rarity value in the
    /// list that MysteryBoost holds.
    /// </summary>
    public static readonly RecordSchema<MysteryBoostPityCountSavegameData> MysteryBoostPityCount = new RecordSchemaBuilder<MysteryBoostPityCountSavegameData>()
        .Int("Rarity", d => d.Rarity, (d, v) => d.Rarity = v)
        .Node("PityCountSavegameData", d => d.PityCountSavegameData, (d, v) => d.PityCountSavegameData = v, LeavesJsonSchemas.Count)
        .Build();

    /// <summary>
    /// The middle level of the nesting: AllMysteryBoost lists these, and each lists its own pity
    /// counts, so counts are kept per boost type and rarity.
    /// </summary>
    public static readonly RecordSchema<MysteryBoostSavegameData> MysteryBoost = new RecordSchemaBuilder<MysteryBoostSavegameData>()
        .Int("MysteryBoostType", d => d.MysteryBoostType, (d, v) => d.MysteryBoostType = v)
        .List("MysteryBoostPityCountSavegames", d => d.MysteryBoostPityCountSavegames, (d, v) => d.MysteryBoostPityCountSavegames = v, MysteryBoostPityCount)
        .Build();

    public static readonly RecordSchema<AllMysteryBoostSavegameData> AllMysteryBoost = new RecordSchemaBuilder<AllMysteryBoostSavegameData>()
        .List("AllMysteryBoostSavegames", d => d.AllMysteryBoostSavegames, (d, v) => d.AllMysteryBoostSavegames = v, MysteryBoost)
        .Build();

    /// <summary>
    /// Lists the same item layout as the consumable boosts, though InventoryItemType is read here
    /// in the context of instant cash.
    /// </summary>
    public static readonly RecordSchema<InstantCashInventorySavegameData> InstantCashInventory = new RecordSchemaBuilder<InstantCashInventorySavegameData>()
        .List("InstantCashItemSavegames", d => d.InstantCashItemSavegames, (d, v) => d.InstantCashItemSavegames = v, InventoryItem)
        .Build();

    /// <summary>
    /// These use the TimeStamp leaf, not the Timed leaf found in the district schemas; the schema
    /// passed has to match the property's record type.
    /// </summary>
    public static readonly RecordSchema<AllTimesSinceLastDismissedAdTimedSavegameData> AllTimesSinceLastDismissedAdTimed = new RecordSchemaBuilder<AllTimesSinceLastDismissedAdTimedSavegameData>()
        .Node("InstantCashTimeSinceLastDismissedAdTimedSavegameData", d => d.InstantCashTimeSinceLastDismissedAdTimedSavegameData, (d, v) => d.InstantCashTimeSinceLastDismissedAdTimedSavegameData = v, LeavesJsonSchemas.TimeStamp)
        .Node("FreeChestTimeSinceLastDismissedAdTimedSavegameData", d => d.FreeChestTimeSinceLastDismissedAdTimedSavegameData, (d, v) => d.FreeChestTimeSinceLastDismissedAdTimedSavegameData = v, LeavesJsonSchemas.TimeStamp)
        .Node("SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData", d => d.SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData, (d, v) => d.SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData = v, LeavesJsonSchemas.TimeStamp)
        .Build();
}
