/*
 * Maps district, barrier, trophy and skill records to JSON with static schemas that depend on each
 * other and on LeavesJsonSchemas. They form separate groups: districts, barriers, trophies, the
 * skill tree and timed skills, where an element schema comes first and a wrapper record then lists
 * it. FactoriesJsonSchemas takes AllBarriers and AllTimedSkills from here while it initializes. A
 * reference from here back to that class would therefore form a cycle in which one side could read
 * a field that is still null.
 */
using _Scripts.Services.Savegame.Data.Districts;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the districts records. A layout is declared after the layouts it nests.</summary>
internal static class DistrictsJsonSchemas
{
    /// <summary>
    /// The cash balance and the total of skill points bought with cash both use the Currency leaf,
    /// so the compiler would not notice if their accessors were swapped. DistrictId is the only
    /// plain number; the other members are nested records.
    /// </summary>
    public static readonly RecordSchema<DistrictSavegameData> District = new RecordSchemaBuilder<DistrictSavegameData>()
        .Int("DistrictId", d => d.DistrictId, (d, v) => d.DistrictId = v)
        .Node("CurrencySavegameData", d => d.CurrencySavegameData, (d, v) => d.CurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Node("TotalSkillPointsBoughtWithCashSavegameData", d => d.TotalSkillPointsBoughtWithCashSavegameData, (d, v) => d.TotalSkillPointsBoughtWithCashSavegameData = v, LeavesJsonSchemas.Currency)
        .Node("InstantCashOfferLastBoughtTimedSavegameData", d => d.InstantCashOfferLastBoughtTimedSavegameData, (d, v) => d.InstantCashOfferLastBoughtTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("StarterPackageOwnershipSavegameData", d => d.StarterPackageOwnershipSavegameData, (d, v) => d.StarterPackageOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("ResearchTimeReductionSavegameData", d => d.ResearchTimeReductionSavegameData, (d, v) => d.ResearchTimeReductionSavegameData = v, LeavesJsonSchemas.TimeReduction)
        .Build();

    /// <summary>
    /// Normal and event districts have the same layout and are told apart only by the list they are
    /// in, so a change to District affects both.
    /// </summary>
    public static readonly RecordSchema<AllDistrictsSavegameData> AllDistricts = new RecordSchemaBuilder<AllDistrictsSavegameData>()
        .List("AllDistricts", d => d.AllDistricts, (d, v) => d.AllDistricts = v, District)
        .List("AllEventDistricts", d => d.AllEventDistricts, (d, v) => d.AllEventDistricts = v, District)
        .Build();

    /// <summary>
    /// Two Ownership records sit side by side: whether the barrier is unlocked, and whether it has
    /// been unlocked once. They are saved under separate keys, so one can change without the other.
    /// </summary>
    public static readonly RecordSchema<BarrierSavegameData> Barrier = new RecordSchemaBuilder<BarrierSavegameData>()
        .Int("BarrierId", d => d.BarrierId, (d, v) => d.BarrierId = v)
        .Node("IsUnlockedOwnershipSavegameData", d => d.IsUnlockedOwnershipSavegameData, (d, v) => d.IsUnlockedOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("UnlockDurationSavegameData", d => d.UnlockDurationSavegameData, (d, v) => d.UnlockDurationSavegameData = v, LeavesJsonSchemas.Duration)
        .Node("BarrierTimeReductionSavegameData", d => d.BarrierTimeReductionSavegameData, (d, v) => d.BarrierTimeReductionSavegameData = v, LeavesJsonSchemas.TimeReduction)
        .Node("HasUnlockedOnceOwnershipSavegameData", d => d.HasUnlockedOnceOwnershipSavegameData, (d, v) => d.HasUnlockedOnceOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// Nested by the Factory schema, so barriers are saved inside each factory and not with the
    /// districts.
    /// </summary>
    public static readonly RecordSchema<AllBarriersSavegameData> AllBarriers = new RecordSchemaBuilder<AllBarriersSavegameData>()
        .List("AllBarriers", d => d.AllBarriers, (d, v) => d.AllBarriers = v, Barrier)
        .Build();

    /// <summary>
    /// The key "Trophy" holds an int that identifies the trophy, not a nested record, in spite of
    /// sharing its name with this field.
    /// </summary>
    public static readonly RecordSchema<TrophySavegameData> Trophy = new RecordSchemaBuilder<TrophySavegameData>()
        .Int("Trophy", d => d.Trophy, (d, v) => d.Trophy = v)
        .Node("OwnershipSavegameData", d => d.OwnershipSavegameData, (d, v) => d.OwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("LevelSavegameData", d => d.LevelSavegameData, (d, v) => d.LevelSavegameData = v, LeavesJsonSchemas.Level)
        .Build();

    /// <summary>
    /// Becomes one node of Trophies below, which is why it has to be built before that schema.
    /// </summary>
    public static readonly RecordSchema<AllTrophiesSavegameData> AllTrophies = new RecordSchemaBuilder<AllTrophiesSavegameData>()
        .List("AllTrophies", d => d.AllTrophies, (d, v) => d.AllTrophies = v, Trophy)
        .Build();

    /// <summary>
    /// Key endings vary here: the tier and the two offer times lack the usual SavegameData suffix.
    /// Each string is the saved key, so tidying one up would stop it matching existing saves. The
    /// last shown offer tier is stored as a Level record, and the offer start and expiration use
    /// the same Timed leaf.
    /// </summary>
    public static readonly RecordSchema<TrophiesSavegameData> Trophies = new RecordSchemaBuilder<TrophiesSavegameData>()
        .Node("PrestigeCurrencySavegameData", d => d.PrestigeCurrencySavegameData, (d, v) => d.PrestigeCurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Node("TrophySalvageCountSavegameData", d => d.TrophySalvageCountSavegameData, (d, v) => d.TrophySalvageCountSavegameData = v, LeavesJsonSchemas.Count)
        .Node("AllTrophiesSavegameData", d => d.AllTrophiesSavegameData, (d, v) => d.AllTrophiesSavegameData = v, AllTrophies)
        .Node("LastShownTrophyOfferTierData", d => d.LastShownTrophyOfferTierData, (d, v) => d.LastShownTrophyOfferTierData = v, LeavesJsonSchemas.Level)
        .Node("HasBoughtBarrierTrophyOfferSavegameData", d => d.HasBoughtBarrierTrophyOfferSavegameData, (d, v) => d.HasBoughtBarrierTrophyOfferSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("TrophyOfferExpirationTime", d => d.TrophyOfferExpirationTime, (d, v) => d.TrophyOfferExpirationTime = v, LeavesJsonSchemas.Timed)
        .Node("TrophyOfferStartTime", d => d.TrophyOfferStartTime, (d, v) => d.TrophyOfferStartTime = v, LeavesJsonSchemas.Timed)
        .Node("TrophyOffersBoughtCountSavegameData", d => d.TrophyOffersBoughtCountSavegameData, (d, v) => d.TrophyOffersBoughtCountSavegameData = v, LeavesJsonSchemas.Count)
        .Build();

    /// <summary>
    /// An id with a nested level; the id identifies the skill, so an entry's meaning does not hang
    /// on its place in the list.
    /// </summary>
    public static readonly RecordSchema<SkillSavegameData> Skill = new RecordSchemaBuilder<SkillSavegameData>()
        .Int("Id", d => d.Id, (d, v) => d.Id = v)
        .Node("LevelSavegameData", d => d.LevelSavegameData, (d, v) => d.LevelSavegameData = v, LeavesJsonSchemas.Level)
        .Build();

    /// <summary>
    /// Skill points use the Currency leaf and not Count, and the reset data uses Ownership, so the
    /// member names alone do not reveal the layout.
    /// </summary>
    public static readonly RecordSchema<SkillTreeSavegameData> SkillTree = new RecordSchemaBuilder<SkillTreeSavegameData>()
        .Node("SkillTreeResetData", d => d.SkillTreeResetData, (d, v) => d.SkillTreeResetData = v, LeavesJsonSchemas.Ownership)
        .Node("SkillPointsSavegameData", d => d.SkillPointsSavegameData, (d, v) => d.SkillPointsSavegameData = v, LeavesJsonSchemas.Currency)
        .List("AllSkills", d => d.AllSkills, (d, v) => d.AllSkills = v, Skill)
        .Build();

    /// <summary>
    /// The active period and the cooldown are two independent Timed records, with the count of ads
    /// watched during a cooldown kept beside them. SkillId is a bare int, as Id is in Skill.
    /// </summary>
    public static readonly RecordSchema<TimedSkillSavegameData> TimedSkill = new RecordSchemaBuilder<TimedSkillSavegameData>()
        .Int("SkillId", d => d.SkillId, (d, v) => d.SkillId = v)
        .Node("ActiveTimedSavegameData", d => d.ActiveTimedSavegameData, (d, v) => d.ActiveTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("CooldownTimedSavegameData", d => d.CooldownTimedSavegameData, (d, v) => d.CooldownTimedSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("AdsWatchedPerCooldownCountSavegameData", d => d.AdsWatchedPerCooldownCountSavegameData, (d, v) => d.AdsWatchedPerCooldownCountSavegameData = v, LeavesJsonSchemas.Count)
        .Build();

    /// <summary>
    /// Nested by the Factory schema, so timed skills are saved per factory, while SkillTree above
    /// holds the levelled ones.
    /// </summary>
    public static readonly RecordSchema<AllTimedSkillsSavegameData> AllTimedSkills = new RecordSchemaBuilder<AllTimedSkillsSavegameData>()
        .List("AllTimedSkills", d => d.AllTimedSkills, (d, v) => d.AllTimedSkills = v, TimedSkill)
        .Build();
}
