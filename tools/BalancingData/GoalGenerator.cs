using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.Enums;
using _Scripts.Entities.Goals.Enums;

namespace BalancingData;

/// <summary>
/// Builds the goal tables. Like the other generators it reads no clock and draws no random numbers, so the committed
/// files are exactly its output.
///
/// 1. The Vantor chain (VantorGoalsEntity, VantorGoalsRequirementsEntity, VantorGoalsRewardsEntity). One fixed list of
///    77 steps, ids from 0 in order (see <see cref="Chain"/>). Only the ten types the chain supports from table to
///    screen appear: market, warehouse, workstation slot, first barrier, first recipe upgrade, district, factory,
///    prestige, first trophy, first boost. The four first-time types finish their tutorial, which writes progress 1, so
///    their RequiredLevel is 1. The first step asks for market level 10, which the goal tutorial's start (warehouse 3,
///    market 10) has just reached. Each
///    step pays super gems, SuperGemsPerStep x (1 + index / 5), rounded; every CashEvery-th step from the first pays cash
///    instead (an instant-cash reward: plain cash of the open district, which the player sees arrive on the cash
///    counter), CashPerStep x 10^(index / 5).
///
/// 2. The daily goals (DailyGoalsEntity, DailyGoalsRequirementsEntity, DailyGoalsRewardsEntity). Ids 1, 2 and 3 are the
///    goals a new game starts with, one per difficulty (Easy, Medium, Hard), none of them a product goal. Then, per
///    difficulty, one row for each type of DailyTypes with the difficulty's requirement. Every difficulty has rows of
///    at least two always-available types, so a draw always has a candidate even after its previous type is left out.
///    A product goal's RequiredLevel is a production time in seconds. Rewards: DailyGems[difficulty] super gems.
/// </summary>
public static class GoalGenerator
{
    public const double SuperGemsPerStep = 5;
    public const int CashEvery = 4;
    public const double CashPerStep = 2_000;

    /// <summary>
    /// The chain, one row per step in id order from 0: (type, factory or district, level). It is the chain that save
    /// games of version 159 were lifted into, so every id a save holds has its row. A district goal names the district
    /// in the factory column; a first-time goal's level is at most 1 (the first recipe upgrade asked 2, which its
    /// tracker could never reach).
    /// </summary>
    public static readonly (int Type, int FactoryOrDistrict, int Level)[] Chain =
    [
        (1, 1, 10), (2, 1, 10), (4, 1, 2), (14, 1, 1), (4, 1, 5), (6, 1, 1), (7, 1, 1),
        (9, 11, 0), (10, 1, 1), (12, 1, 1), (9, 12, 0), (9, 13, 0), (10, 11, 1),
        (9, 14, 0), (9, 15, 0), (8, 2, 0), (9, 21, 0), (10, 2, 1), (9, 22, 0),
        (9, 23, 0), (10, 21, 1), (9, 24, 0), (9, 25, 0), (8, 3, 0), (9, 31, 0),
        (10, 3, 1), (9, 32, 0), (9, 33, 0), (10, 31, 1), (9, 34, 0), (9, 35, 0),
        (8, 4, 0), (9, 41, 0), (10, 4, 1), (9, 42, 0), (9, 43, 0), (10, 41, 1),
        (9, 44, 0), (9, 45, 0), (8, 5, 0), (9, 51, 0), (10, 5, 1), (9, 52, 0),
        (9, 53, 0), (10, 51, 1), (9, 54, 0), (9, 55, 0), (8, 6, 0), (9, 61, 0),
        (10, 6, 1), (9, 62, 0), (9, 63, 0), (10, 61, 1), (9, 64, 0), (9, 65, 0),
        (10, 6, 2), (10, 62, 1), (10, 61, 2), (10, 63, 1), (10, 64, 1), (10, 6, 3),
        (10, 62, 2), (10, 65, 1), (10, 61, 3), (10, 63, 2), (10, 64, 2), (10, 65, 2),
        (10, 6, 4), (10, 62, 3), (10, 63, 3), (10, 61, 4), (10, 64, 3), (10, 65, 3),
        (10, 62, 4), (10, 63, 4), (10, 64, 4), (10, 65, 4),
    ];

    /// <summary>The starting goals, ids 1 to 3: the type and requirement of each difficulty's first row.</summary>
    public static readonly (InSessionGoalRequirementType Type, int Level)[] StartGoals =
    [
        (InSessionGoalRequirementType.UpgradeMarket, 10),
        (InSessionGoalRequirementType.UpgradeWarehouse, 20),
        (InSessionGoalRequirementType.UpgradeWorkstation, 75),
    ];

    /// <summary>Per type, the requirement of an Easy, a Medium and a Hard goal.</summary>
    public static readonly (InSessionGoalRequirementType Type, int Easy, int Medium, int Hard)[] DailyTypes =
    [
        (InSessionGoalRequirementType.UpgradeMarket, 10, 25, 50),
        (InSessionGoalRequirementType.UpgradeWarehouse, 10, 20, 40),
        (InSessionGoalRequirementType.UpgradeWorkstation, 30, 75, 150),
        (InSessionGoalRequirementType.RerollWorker, 1, 1, 1),
        (InSessionGoalRequirementType.UseWorkerAbility, 2, 5, 10),
        (InSessionGoalRequirementType.UnlockBarrier, 1, 1, 1),
        (InSessionGoalRequirementType.ProduceResource, 300, 900, 1_800),
        (InSessionGoalRequirementType.HireWorker, 1, 2, 3),
        (InSessionGoalRequirementType.UseWorkerAbilitiesAtOnce, 2, 3, 4),
        (InSessionGoalRequirementType.UpgradeSuperWorker, 1, 1, 1),
        (InSessionGoalRequirementType.UnlockSuperWorker, 1, 1, 1),
        (InSessionGoalRequirementType.ClaimFreeWoodenChest, 1, 1, 1),
        (InSessionGoalRequirementType.ClaimDailyReward, 1, 1, 1),
        (InSessionGoalRequirementType.UpgradeRecipe, 1, 1, 2),
        (InSessionGoalRequirementType.UnlockTrophy, 1, 1, 1),
        (InSessionGoalRequirementType.UpgradeTrophy, 1, 1, 2),
        (InSessionGoalRequirementType.ActivateBoost, 1, 2, 3),
        (InSessionGoalRequirementType.TotalBoostFactor, 2, 3, 5),
        (InSessionGoalRequirementType.AdCampaign, 1, 1, 1),
        (InSessionGoalRequirementType.UpgradeSkill, 1, 2, 3),
        (InSessionGoalRequirementType.UseSalesBell, 1, 2, 3),
        (InSessionGoalRequirementType.UseSpeedBell, 1, 2, 3),
        (InSessionGoalRequirementType.ClaimFreeSuperCash, 1, 1, 1),
    ];

    public static readonly double[] DailyGems = [5, 10, 20];

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        var (goals, requirements, rewards) = Vantor();
        yield return ("VantorGoalsEntity", goals);
        yield return ("VantorGoalsRequirementsEntity", requirements);
        yield return ("VantorGoalsRewardsEntity", rewards);
        var (dailyGoals, dailyRequirements, dailyRewards) = Daily();
        yield return ("DailyGoalsEntity", dailyGoals);
        yield return ("DailyGoalsRequirementsEntity", dailyRequirements);
        yield return ("DailyGoalsRewardsEntity", dailyRewards);
    }

    public static (VantorGoalsEntity, VantorGoalsRequirementsEntity, VantorGoalsRewardsEntity) Vantor()
    {
        var goals = new VantorGoalsEntity();
        var requirements = new VantorGoalsRequirementsEntity();
        var rewards = new VantorGoalsRewardsEntity();
        for (var i = 0; i < Chain.Length; i++)
        {
            var (type, place, level) = Chain[i];
            var id = i;
            var district = type == (int)InSessionGoalRequirementType.UnlockDistrict;
            goals.Params.Add(new VantorGoalsEntity.Param { Id = id, RequirementType = type });
            requirements.Params.Add(new VantorGoalsRequirementsEntity.Param
            {
                Id = id, RequiredLevel = level, RequiredFactory = district ? 0 : place, RequiredDistrict = district ? place : 0,
            });
            var cash = i % CashEvery == 0;
            rewards.Params.Add(new VantorGoalsRewardsEntity.Param
            {
                Id = id,
                RewardType = (int)(cash ? RewardProcessorType.InstantCash : RewardProcessorType.SuperGem),
                RewardAmount = cash ? CashPerStep * Math.Pow(10, i / 5) : Math.Round(SuperGemsPerStep * (1 + i / 5.0)),
            });
        }
        return (goals, requirements, rewards);
    }

    public static (DailyGoalsEntity, DailyGoalsRequirementsEntity, DailyGoalsRewardsEntity) Daily()
    {
        var goals = new DailyGoalsEntity();
        var requirements = new DailyGoalsRequirementsEntity();
        var rewards = new DailyGoalsRewardsEntity();
        void Add(int id, InSessionGoalDifficulty difficulty, InSessionGoalRequirementType type, int level)
        {
            goals.Params.Add(new DailyGoalsEntity.Param { Id = id, DifficultyLevel = (int)difficulty, RequirementType = (int)type });
            requirements.Params.Add(new DailyGoalsRequirementsEntity.Param { Id = id, RequiredLevel = level });
            rewards.Params.Add(new DailyGoalsRewardsEntity.Param
            {
                Id = id, RewardType = (int)RewardProcessorType.SuperGem, RewardAmount = DailyGems[(int)difficulty - 1],
            });
        }

        var difficulties = new[] { InSessionGoalDifficulty.Easy, InSessionGoalDifficulty.Medium, InSessionGoalDifficulty.Hard };
        for (var d = 0; d < difficulties.Length; d++) Add(d + 1, difficulties[d], StartGoals[d].Type, StartGoals[d].Level);
        var next = difficulties.Length + 1;
        foreach (var difficulty in difficulties)
        foreach (var (type, easy, medium, hard) in DailyTypes)
            Add(next++, difficulty, type, difficulty switch { InSessionGoalDifficulty.Easy => easy, InSessionGoalDifficulty.Medium => medium, _ => hard });
        return (goals, requirements, rewards);
    }
}
