/*
 * Describes how the goal, reward and session records map to JSON, as one static schema object per
 * record type. Each builder chain pairs a JSON key with a getter that reads the member and a
 * setter that puts a value back, and Build turns the chain into the finished schema. Small shared
 * shapes come from LeavesJsonSchemas and the claimable part from EventsJsonSchemas, while list
 * schemas take an element schema declared here. Static initializers run from top to bottom, so a
 * schema passed to a later one must already be assigned, otherwise null is passed without a
 * compile error.
 */
using _Scripts.Services.Savegame.Data.Goals;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the goals records. A layout is declared after the layouts it nests.</summary>
internal static class GoalsJsonSchemas
{
    /// <summary>
    /// Currency is nested twice by the same schema object, so the two amounts differ only by their
    /// outer key, CurrencySavegameData or RequiredResourceCurrencySavegameData. Resource, District
    /// and InSessionGoalDifficulty are bare integers with no name beside them. Reading
    /// EventsJsonSchemas here runs that class's initializers first; if those read a field of this
    /// class in turn, they would see null.
    /// </summary>
    public static readonly RecordSchema<DailyGoalObjectiveSavegameData> DailyGoalObjective = new RecordSchemaBuilder<DailyGoalObjectiveSavegameData>()
        .Int("Resource", d => d.Resource, (d, v) => d.Resource = v)
        .Int("District", d => d.District, (d, v) => d.District = v)
        .Int("InSessionGoalDifficulty", d => d.InSessionGoalDifficulty, (d, v) => d.InSessionGoalDifficulty = v)
        .Node("ClaimableObjectiveSavegameData", d => d.ClaimableObjectiveSavegameData, (d, v) => d.ClaimableObjectiveSavegameData = v, EventsJsonSchemas.ClaimableObjective)
        .Node("CurrencySavegameData", d => d.CurrencySavegameData, (d, v) => d.CurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Node("RequiredResourceCurrencySavegameData", d => d.RequiredResourceCurrencySavegameData, (d, v) => d.RequiredResourceCurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Node("DurationSavegameData", d => d.DurationSavegameData, (d, v) => d.DurationSavegameData = v, LeavesJsonSchemas.Duration)
        .Build();

    /// <summary>
    /// DailyGoalObjective is passed as the element schema, so one refresh duration sits beside the
    /// list and applies at the level of the whole set, while each element carries its own
    /// DurationSavegameData.
    /// </summary>
    public static readonly RecordSchema<DailyGoalsObjectiveSavegameData> DailyGoalsObjective = new RecordSchemaBuilder<DailyGoalsObjectiveSavegameData>()
        .Node("DailyGoalsRefreshDurationSavegameData", d => d.DailyGoalsRefreshDurationSavegameData, (d, v) => d.DailyGoalsRefreshDurationSavegameData = v, LeavesJsonSchemas.Duration)
        .List("AllDailyGoalObjectives", d => d.AllDailyGoalObjectives, (d, v) => d.AllDailyGoalObjectives = v, DailyGoalObjective)
        .Build();

    /// <summary>
    /// Shares two keys with DailyGoalObjective but is built separately for another record type, so
    /// a member added to one does not appear in the other.
    /// </summary>
    public static readonly RecordSchema<VantorGoalObjectiveSavegameData> VantorGoalObjective = new RecordSchemaBuilder<VantorGoalObjectiveSavegameData>()
        .Node("ClaimableObjectiveSavegameData", d => d.ClaimableObjectiveSavegameData, (d, v) => d.ClaimableObjectiveSavegameData = v, EventsJsonSchemas.ClaimableObjective)
        .Node("CurrencySavegameData", d => d.CurrencySavegameData, (d, v) => d.CurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Build();

    /// <summary>
    /// Wraps the list in a record of its own, which leaves room for further keys beside it, as
    /// DailyGoalsObjective has.
    /// </summary>
    public static readonly RecordSchema<VantorGoalsObjectiveSavegameData> VantorGoalsObjective = new RecordSchemaBuilder<VantorGoalsObjectiveSavegameData>()
        .List("AllVantorGoalObjectives", d => d.AllVantorGoalObjectives, (d, v) => d.AllVantorGoalObjectives = v, VantorGoalObjective)
        .Build();

    /// <summary>
    /// ClaimedAtTicks needs Long: a .NET tick is 100 ns, so an int would overflow after about 214
    /// seconds' worth of ticks.
    /// </summary>
    public static readonly RecordSchema<DailyRewardsSavegameData> DailyRewards = new RecordSchemaBuilder<DailyRewardsSavegameData>()
        .Int("Day", d => d.Day, (d, v) => d.Day = v)
        .Long("ClaimedAtTicks", d => d.ClaimedAtTicks, (d, v) => d.ClaimedAtTicks = v)
        .Build();

    /// <summary>
    /// Five of the seven nodes reuse Ownership as a general yes/no flag, so even an opened panel is
    /// recorded under the inner key IsPurchased. The outer key alone tells what the flag means.
    /// </summary>
    public static readonly RecordSchema<RegularRewardSavegameData> RegularReward = new RecordSchemaBuilder<RegularRewardSavegameData>()
        .Node("FreeSuperCashTimedSavegameData", d => d.FreeSuperCashTimedSavegameData, (d, v) => d.FreeSuperCashTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("FreeChestTimedSavegameData", d => d.FreeChestTimedSavegameData, (d, v) => d.FreeChestTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("VideoSuperCashOwnershipSavegameData", d => d.VideoSuperCashOwnershipSavegameData, (d, v) => d.VideoSuperCashOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("LikeUsOnFacebookRewardSavegameData", d => d.LikeUsOnFacebookRewardSavegameData, (d, v) => d.LikeUsOnFacebookRewardSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("LikeUsOnFacebookPanelOpenedSavegameData", d => d.LikeUsOnFacebookPanelOpenedSavegameData, (d, v) => d.LikeUsOnFacebookPanelOpenedSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("SkillPointsUpdateOwnershipSavegameData", d => d.SkillPointsUpdateOwnershipSavegameData, (d, v) => d.SkillPointsUpdateOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("ClaimedFreeChestOnceOwnershipSavegameData", d => d.ClaimedFreeChestOnceOwnershipSavegameData, (d, v) => d.ClaimedFreeChestOnceOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// All five values are flat longs, points in time and lengths of time alike, so the layout
    /// itself does not tell them apart; the key must.
    /// </summary>
    public static readonly RecordSchema<SessionSavegameData> Session = new RecordSchemaBuilder<SessionSavegameData>()
        .Long("SessionStartTimestampTicks", d => d.SessionStartTimestampTicks, (d, v) => d.SessionStartTimestampTicks = v)
        .Long("SessionEndTimestampTicks", d => d.SessionEndTimestampTicks, (d, v) => d.SessionEndTimestampTicks = v)
        .Long("SessionTimeCountedTicks", d => d.SessionTimeCountedTicks, (d, v) => d.SessionTimeCountedTicks = v)
        .Long("LastSessionTimeTicks", d => d.LastSessionTimeTicks, (d, v) => d.LastSessionTimeTicks = v)
        .Long("OverallPlayTimeTicks", d => d.OverallPlayTimeTicks, (d, v) => d.OverallPlayTimeTicks = v)
        .Build();
}
