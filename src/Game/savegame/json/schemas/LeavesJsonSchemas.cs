/*
 * Holds the smallest record layouts, mostly one value each, which the other schema classes nest
 * under their own keys. No other schema class is read here, so these fields can be initialized
 * whenever another class first needs one. The same schema object serves each place that nests it,
 * so changing a key or value type here changes the JSON of all those records at once.
 */
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the leaves records. A layout is declared after the layouts it nests.</summary>
internal static class LeavesJsonSchemas
{
    /// <summary>
    /// Serves as the general boolean record: other layouts nest it for flags that have nothing to
    /// do with buying, and the inner key stays IsPurchased there.
    /// </summary>
    public static readonly RecordSchema<OwnershipSavegameData> Ownership = new RecordSchemaBuilder<OwnershipSavegameData>()
        .Bool("IsPurchased", d => d.IsPurchased, (d, v) => d.IsPurchased = v)
        .Build();

    public static readonly RecordSchema<LevelSavegameData> Level = new RecordSchemaBuilder<LevelSavegameData>()
        .Int("Level", d => d.Level, (d, v) => d.Level = v)
        .Build();

    public static readonly RecordSchema<CountSavegameData> Count = new RecordSchemaBuilder<CountSavegameData>()
        .Int("Count", d => d.Count, (d, v) => d.Count = v)
        .Build();

    /// <summary>
    /// Double allows fractions and very large amounts, but whole numbers are exact only up to 2^53.
    /// </summary>
    public static readonly RecordSchema<CurrencySavegameData> Currency = new RecordSchemaBuilder<CurrencySavegameData>()
        .Double("Amount", d => d.Amount, (d, v) => d.Amount = v)
        .Build();

    /// <summary>
    /// Has the same shape as TimeStamp, one long, but a different key and record type, so the two
    /// cannot be swapped.
    /// </summary>
    public static readonly RecordSchema<TimedSavegameData> Timed = new RecordSchemaBuilder<TimedSavegameData>()
        .Long("ExpirationTimeInTicks", d => d.ExpirationTimeInTicks, (d, v) => d.ExpirationTimeInTicks = v)
        .Build();

    public static readonly RecordSchema<TimeStampSavegameData> TimeStamp = new RecordSchemaBuilder<TimeStampSavegameData>()
        .Long("TimeInTicks", d => d.TimeInTicks, (d, v) => d.TimeInTicks = v)
        .Build();

    /// <summary>
    /// Mixes units: the start is in ticks, the reduction in seconds. One second is 10,000,000
    /// ticks, so a reduction of 30 equals 300,000,000 ticks.
    /// </summary>
    public static readonly RecordSchema<DurationSavegameData> Duration = new RecordSchemaBuilder<DurationSavegameData>()
        .Long("StartAtTicks", d => d.StartAtTicks, (d, v) => d.StartAtTicks = v)
        .Double("ReduceBySeconds", d => d.ReduceBySeconds, (d, v) => d.ReduceBySeconds = v)
        .Build();

    /// <summary>
    /// Passes Count and Timed by their field values, so both must stay above this line.
    /// </summary>
    public static readonly RecordSchema<TimeReductionSavegameData> TimeReduction = new RecordSchemaBuilder<TimeReductionSavegameData>()
        .Node("WatchedAdsCountSavegameData", d => d.WatchedAdsCountSavegameData, (d, v) => d.WatchedAdsCountSavegameData = v, Count)
        .Node("CooldownTimedSavegameData", d => d.CooldownTimedSavegameData, (d, v) => d.CooldownTimedSavegameData = v, Timed)
        .Build();

    public static readonly RecordSchema<TutorialSavegameData> Tutorial = new RecordSchemaBuilder<TutorialSavegameData>()
        .Int("TutorialState", d => d.TutorialState, (d, v) => d.TutorialState = v)
        .Build();
}
