/*
 * Validates the Vantor and the daily goal tables through two independent entry points, CheckVantor
 * and CheckDaily. Each walks its goal table row by row, looks up the requirement and reward rows
 * by the goal's id, and throws InvalidDataException at the first problem, so later problems
 * surface only after the first is corrected. CheckDaily also collects the rows it has passed and
 * then tests the table as a whole: the starting goals and the variety within each difficulty.
 * Nothing is returned or changed; a normal return means the tables passed.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Enums;

namespace _Scripts.Entities.Goals.InSession;

/// <summary>
/// Checks the goal tables when the game starts, so a bad row stops start-up with a message naming the table and the row
/// instead of failing in play. The Vantor chain uses only the ten types it supports from table to screen, pays super
/// gems or cash, and asks at most 1 of its first-time types (their tracker writes 1). The daily goals hold the starting
/// ids 1, 2 and 3 (none a product goal), give every difficulty rows of at least two always-available types (a draw
/// leaves out the slot's previous type and must still find one), and pay super gems. Every goal has its requirement
/// row and at least one reward.
/// </summary>
public static class GoalTablesCheck
{
    /// <summary>
    /// Works as an allow-list for the raw number in the goal table. Casting an int to an enum
    /// accepts any number, so the membership test also rejects numbers that stand for no type.
    /// </summary>
    public static readonly IReadOnlyList<InSessionGoalRequirementType> VantorTypes =
    [
        InSessionGoalRequirementType.UpgradeMarket, InSessionGoalRequirementType.UpgradeWarehouse, InSessionGoalRequirementType.UnlockWorkstation,
        InSessionGoalRequirementType.UnlockBarrier, InSessionGoalRequirementType.UpgradeRecipe, InSessionGoalRequirementType.UnlockDistrict,
        InSessionGoalRequirementType.UnlockFactory, InSessionGoalRequirementType.PrestigeFactory, InSessionGoalRequirementType.UnlockTrophy,
        InSessionGoalRequirementType.ActivateBoost,
    ];

    /// <summary>
    /// Each entry is also in VantorTypes; this list only adds the limit on the required level.
    /// </summary>
    public static readonly IReadOnlyList<InSessionGoalRequirementType> VantorTutorialTypes =
    [
        InSessionGoalRequirementType.UnlockBarrier, InSessionGoalRequirementType.UpgradeRecipe, InSessionGoalRequirementType.UnlockTrophy,
        InSessionGoalRequirementType.ActivateBoost,
    ];

    /// <summary>Types a daily goal can never be given.</summary>
    public static readonly IReadOnlyList<InSessionGoalRequirementType> NotDaily =
    [
        InSessionGoalRequirementType.UnlockDistrict, InSessionGoalRequirementType.UnlockFactory, InSessionGoalRequirementType.PrestigeFactory,
    ];

    /// <summary>
    /// Goals drive the check: a requirement or reward row whose id has no goal is not reported.
    /// </summary>
    public static void CheckVantor(VantorGoalsEntity goals, VantorGoalsRequirementsEntity requirements, VantorGoalsRewardsEntity rewards)
    {
        // ToDictionary throws ArgumentException on a repeated id, so duplicate requirement rows
        // stop the check before any goal is read.
        var levels = requirements.Params.ToDictionary(p => p.Id);
        var ids = new HashSet<int>();
        foreach (var row in goals.Params)
        {
            if (!ids.Add(row.Id)) throw Fail(nameof(VantorGoalsEntity), row.Id, "appears twice.");
            var type = (InSessionGoalRequirementType)row.RequirementType;
            if (!VantorTypes.Contains(type)) throw Fail(nameof(VantorGoalsEntity), row.Id, $"has the type {row.RequirementType}, which a Vantor goal cannot show.");
            if (!levels.TryGetValue(row.Id, out var requirement)) throw Fail(nameof(VantorGoalsRequirementsEntity), row.Id, "is missing.");
            // A required level of 1 passes and 2 throws, because progress on these types stops at
            // 1 and the goal could not be completed.
            if (VantorTutorialTypes.Contains(type) && requirement.RequiredLevel > 1)
                throw Fail(nameof(VantorGoalsRequirementsEntity), row.Id, $"asks {requirement.RequiredLevel} of a first-time goal ({type}), which can only reach 1.");
            // The factory column is tested only for the two types that name a factory; for other
            // types its content is ignored, and the district test below works the same way.
            if (type is InSessionGoalRequirementType.UnlockFactory or InSessionGoalRequirementType.PrestigeFactory
                && !Enum.IsDefined((Factory)requirement.RequiredFactory))
                throw Fail(nameof(VantorGoalsRequirementsEntity), row.Id, $"names no factory ({requirement.RequiredFactory}).");
            if (type == InSessionGoalRequirementType.UnlockDistrict && !Enum.IsDefined((District)requirement.RequiredDistrict))
                throw Fail(nameof(VantorGoalsRequirementsEntity), row.Id, $"names no district ({requirement.RequiredDistrict}).");
            var paid = rewards.Params.Where(r => r.Id == row.Id).ToList();
            if (paid.Count == 0) throw Fail(nameof(VantorGoalsRewardsEntity), row.Id, "is missing: every goal pays a reward.");
            // Only the first reward row of the goal, in table order, has its type tested; further
            // rows for the same id may hold other types.
            if (paid[0].RewardType is not ((int)RewardProcessorType.SuperGem or (int)RewardProcessorType.InstantCash))
                throw Fail(nameof(VantorGoalsRewardsEntity), row.Id, $"pays reward type {paid[0].RewardType}; a Vantor goal pays super gems or cash.");
        }
    }

    /// <summary>
    /// The two checks after the row loop need the complete set of rows, so they must stay behind
    /// it.
    /// </summary>
    public static void CheckDaily(DailyGoalsEntity goals, DailyGoalsRequirementsEntity requirements, DailyGoalsRewardsEntity rewards)
    {
        var rows = new Dictionary<int, DailyGoalsEntity.Param>();
        var levels = requirements.Params.Select(p => p.Id).ToHashSet();
        foreach (var row in goals.Params)
        {
            // TryAdd both detects a repeated id and stores the row for the later checks.
            if (!rows.TryAdd(row.Id, row)) throw Fail(nameof(DailyGoalsEntity), row.Id, "appears twice.");
            var type = (InSessionGoalRequirementType)row.RequirementType;
            // Daily goals use a deny-list: any defined type passes unless NotDaily holds it.
            // IsDefined is needed here because an undefined number would not be found in that
            // list.
            if (!Enum.IsDefined(type) || NotDaily.Contains(type)) throw Fail(nameof(DailyGoalsEntity), row.Id, $"has the type {row.RequirementType}, which a daily goal cannot have.");
            // A row with an undefined difficulty would be counted for no difficulty in the last
            // loop, so it is rejected here.
            if (!Enum.IsDefined((InSessionGoalDifficulty)row.DifficultyLevel)) throw Fail(nameof(DailyGoalsEntity), row.Id, $"has no difficulty ({row.DifficultyLevel}).");
            if (!levels.Contains(row.Id)) throw Fail(nameof(DailyGoalsRequirementsEntity), row.Id, "is missing.");
            var paid = rewards.Params.Where(r => r.Id == row.Id).ToList();
            if (paid.Count == 0) throw Fail(nameof(DailyGoalsRewardsEntity), row.Id, "is missing: every goal pays a reward.");
            if (paid[0].RewardType != (int)RewardProcessorType.SuperGem)
                throw Fail(nameof(DailyGoalsRewardsEntity), row.Id, $"pays reward type {paid[0].RewardType}; a daily goal pays super gems.");
        }
        foreach (var id in new[] { 1, 2, 3 })
        {
            if (!rows.TryGetValue(id, out var start)) throw Fail(nameof(DailyGoalsEntity), id, "is missing: a new game starts with goals 1, 2 and 3.");
            // A product goal takes its requirement from a saved required cash. While that is 0 the
            // goals factory sets the requirement to infinity, so the goal could not be completed.
            if (start.RequirementType == (int)InSessionGoalRequirementType.ProduceResource)
                throw Fail(nameof(DailyGoalsEntity), id, "is a product goal; a starting goal has no product to ask for.");
        }
        // Goes over the enum's values rather than the table's, so a difficulty without any rows is
        // caught too, with a count of 0.
        foreach (var difficulty in Enum.GetValues<InSessionGoalDifficulty>())
        {
            // Distinct makes this a count of types, not rows: three rows of one always-available
            // type count as 1 and fail, while two rows of one and one of another count as 2 and
            // pass.
            var always = rows.Values.Where(r => r.DifficultyLevel == (int)difficulty)
                .Select(r => (InSessionGoalRequirementType)r.RequirementType).Where(DailyGoalAvailability.AlwaysAvailable.Contains).Distinct().Count();
            // Thrown without Fail because the shortage belongs to a whole difficulty, not to one
            // row id.
            if (always < 2) throw new InvalidDataException($"Table {nameof(DailyGoalsEntity)}: the {difficulty} goals need rows of at least two always-available types, not {always}.");
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so the throw stays at the call site and the
    /// compiler knows that the code after a failed lookup is not reached. For goal 2 listed twice
    /// the message reads "Table DailyGoalsEntity, row 2: appears twice."
    /// </summary>
    private static InvalidDataException Fail(string table, int id, string problem) => new($"Table {table}, row {id}: {problem}");
}
