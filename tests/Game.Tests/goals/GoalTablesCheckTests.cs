/*
 * Builds small goal tables in code, runs them through GoalTablesCheck and expects an
 * InvalidDataException whose message contains a given piece of text. The Vantor cases vary a
 * single row, and the daily cases vary two rows of a six-row table. Ids match across the goals,
 * requirements and rewards tables, so a refusal comes from the row's content and not from a
 * missing partner. The last test runs the same two checks over the loaded game tables, where
 * passing simply means that nothing is thrown.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.InSession;

namespace Game.Tests.Goals;

/// <summary>The start-up check of the goal tables: each bad row stops start-up naming its table and row; the shipped tables pass.</summary>
public sealed class GoalTablesCheckTests
{
    /// <summary>
    /// The three tables get one row each, all under Id 0, which is why the test can look for "row
    /// 0" in the message. Factory, district and reward amount are fixed, so a refusal can only
    /// follow from the three arguments.
    /// </summary>
    private static (VantorGoalsEntity, VantorGoalsRequirementsEntity, VantorGoalsRewardsEntity) Vantor(int type, int level, int rewardType)
    {
        var goals = new VantorGoalsEntity { Params = [new() { Id = 0, RequirementType = type }] };
        var requirements = new VantorGoalsRequirementsEntity { Params = [new() { Id = 0, RequiredLevel = level, RequiredFactory = (int)Factory.D1_F1_CopperFactory, RequiredDistrict = 2 }] };
        var rewards = new VantorGoalsRewardsEntity { Params = [new() { Id = 0, RewardType = rewardType, RewardAmount = 5 }] };
        return (goals, requirements, rewards);
    }

    /// <summary>
    /// The second case asks a recipe goal for level 2 where the check allows 1; the third keeps a
    /// market goal at level 10 and spoils only its reward type.
    /// </summary>
    [Theory]
    [InlineData(InSessionGoalRequirementType.ProduceResource, 1, RewardProcessorType.SuperGem, "cannot show")]
    [InlineData(InSessionGoalRequirementType.UpgradeRecipe, 2, RewardProcessorType.SuperGem, "can only reach 1")]
    [InlineData(InSessionGoalRequirementType.UpgradeMarket, 10, RewardProcessorType.Chest, "super gems or cash")]
    public void A_bad_vantor_row_is_refused_naming_its_table_and_row(InSessionGoalRequirementType type, int level, RewardProcessorType reward, string problem)
    {
        var (g, r, w) = Vantor((int)type, level, (int)reward);
        // Assert.Throws accepts this exact exception type only, so a stray null reference or a
        // derived exception fails the test.
        var error = Assert.Throws<InvalidDataException>(() => GoalTablesCheck.CheckVantor(g, r, w));
        Assert.Contains("row 0", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static DailyGoalsEntity.Param Row(int id, InSessionGoalDifficulty d, InSessionGoalRequirementType t) =>
        new() { Id = id, DifficultyLevel = (int)d, RequirementType = (int)t };

    [Theory]
    [InlineData(InSessionGoalRequirementType.ProduceResource, InSessionGoalRequirementType.UpgradeMarket, "product goal")]
    [InlineData(InSessionGoalRequirementType.UpgradeMarket, InSessionGoalRequirementType.PrestigeFactory, "cannot have")]
    [InlineData(InSessionGoalRequirementType.UpgradeMarket, InSessionGoalRequirementType.HireWorker, "at least two always-available types")]
    public void A_bad_daily_table_is_refused(InSessionGoalRequirementType startType, InSessionGoalRequirementType extraType, string problem)
    {
        // Every difficulty gets two rows, and only the Easy pair (ids 1 and 4) comes from the
        // arguments. Medium and Hard always hold market plus warehouse. In the third case Easy
        // holds market plus HireWorker, which leaves it one always-available type where two are
        // required.
        var rows = new List<DailyGoalsEntity.Param>
        {
            Row(1, InSessionGoalDifficulty.Easy, startType), Row(2, InSessionGoalDifficulty.Medium, InSessionGoalRequirementType.UpgradeMarket),
            Row(3, InSessionGoalDifficulty.Hard, InSessionGoalRequirementType.UpgradeMarket), Row(4, InSessionGoalDifficulty.Easy, extraType),
            Row(5, InSessionGoalDifficulty.Medium, InSessionGoalRequirementType.UpgradeWarehouse), Row(6, InSessionGoalDifficulty.Hard, InSessionGoalRequirementType.UpgradeWarehouse),
        };
        var goals = new DailyGoalsEntity { Params = rows };
        // Requirements and rewards are projected from the same rows, so a row added above gets its
        // partners under the same id.
        var requirements = new DailyGoalsRequirementsEntity { Params = rows.Select(r => new DailyGoalsRequirementsEntity.Param { Id = r.Id, RequiredLevel = 1 }).ToList() };
        var rewards = new DailyGoalsRewardsEntity { Params = rows.Select(r => new DailyGoalsRewardsEntity.Param { Id = r.Id, RewardType = (int)RewardProcessorType.SuperGem, RewardAmount = 5 }).ToList() };
        var error = Assert.Throws<InvalidDataException>(() => GoalTablesCheck.CheckDaily(goals, requirements, rewards));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void The_shipped_goal_tables_pass()
    {
        var t = Game.Tests.Savegame.SavegameKit.TableSet.Value;
        GoalTablesCheck.CheckVantor(t.Get<VantorGoalsEntity>(), t.Get<VantorGoalsRequirementsEntity>(), t.Get<VantorGoalsRewardsEntity>());
        GoalTablesCheck.CheckDaily(t.Get<DailyGoalsEntity>(), t.Get<DailyGoalsRequirementsEntity>(), t.Get<DailyGoalsRewardsEntity>());
    }
}
