using Entities;
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Entities.Goals;

namespace BalancingData;

/// <summary>
/// Builds the goal tables. Like the other generators it reads no clock and draws no random numbers, so the committed
/// files are exactly its output.
///
/// 1. The Vantor chain (VantorGoalsEntity, VantorGoalsRequirementsEntity, VantorGoalsRewardsEntity). One fixed list of
///    steps, ids from 1 in order. Only the ten types the chain supports from table to screen appear: market, warehouse,
///    workstation slot, first barrier, first recipe upgrade, district, factory, prestige, first trophy, first boost.
///    The four first-time types finish their tutorial, which writes progress 1, so their RequiredLevel is 1. The first
///    step asks for market level 10, which the goal tutorial's start (warehouse 3, market 10) has just reached. Each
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

    /// <summary>One step of the chain: its type and requirement (level, factory or district as the type reads it).</summary>
    public sealed record VantorStep(InSessionGoalRequirementType Type, int Level = 0, Factory Factory = 0, District District = 0);

    public static readonly VantorStep[] Chain =
    [
        new(InSessionGoalRequirementType.UpgradeMarket, 10),
        new(InSessionGoalRequirementType.UnlockWorkstation, 4),
        new(InSessionGoalRequirementType.UpgradeWarehouse, 10),
        new(InSessionGoalRequirementType.UpgradeMarket, 25),
        new(InSessionGoalRequirementType.UnlockWorkstation, 6),
        new(InSessionGoalRequirementType.UnlockBarrier, 1),
        new(InSessionGoalRequirementType.UpgradeWarehouse, 25),
        new(InSessionGoalRequirementType.UnlockWorkstation, 8),
        new(InSessionGoalRequirementType.UpgradeRecipe, 1),
        new(InSessionGoalRequirementType.UpgradeMarket, 50),
        new(InSessionGoalRequirementType.UnlockWorkstation, 12),
        new(InSessionGoalRequirementType.UnlockFactory, Factory: Factory.D1_F1_CopperFactory),
        new(InSessionGoalRequirementType.ActivateBoost, 1),
        new(InSessionGoalRequirementType.UpgradeWarehouse, 50),
        new(InSessionGoalRequirementType.UnlockWorkstation, 16),
        new(InSessionGoalRequirementType.PrestigeFactory, 1, Factory.D1_F0_IronOreFactory),
        new(InSessionGoalRequirementType.UnlockTrophy, 1),
        new(InSessionGoalRequirementType.UnlockFactory, Factory: Factory.D1_F2_OilBarrelFactory),
        new(InSessionGoalRequirementType.UpgradeMarket, 100),
        new(InSessionGoalRequirementType.UnlockDistrict, District: District.AutomotiveDistrict),
        new(InSessionGoalRequirementType.PrestigeFactory, 1, Factory.D1_F1_CopperFactory),
        new(InSessionGoalRequirementType.UnlockWorkstation, 24),
        new(InSessionGoalRequirementType.UnlockFactory, Factory: Factory.D2_F1_TurbineFactory),
        new(InSessionGoalRequirementType.PrestigeFactory, 3, Factory.D1_F0_IronOreFactory),
        new(InSessionGoalRequirementType.UnlockDistrict, District: District.ToyDistrict),
    ];

    /// <summary>The types the chain supports from table to screen.</summary>
    public static readonly InSessionGoalRequirementType[] VantorTypes =
    [
        InSessionGoalRequirementType.UpgradeMarket, InSessionGoalRequirementType.UpgradeWarehouse, InSessionGoalRequirementType.UnlockWorkstation,
        InSessionGoalRequirementType.UnlockBarrier, InSessionGoalRequirementType.UpgradeRecipe, InSessionGoalRequirementType.UnlockDistrict,
        InSessionGoalRequirementType.UnlockFactory, InSessionGoalRequirementType.PrestigeFactory, InSessionGoalRequirementType.UnlockTrophy,
        InSessionGoalRequirementType.ActivateBoost,
    ];

    /// <summary>The first-time types: their tracker writes 1 when the tutorial is done.</summary>
    public static readonly InSessionGoalRequirementType[] TutorialTypes =
    [
        InSessionGoalRequirementType.UnlockBarrier, InSessionGoalRequirementType.UpgradeRecipe, InSessionGoalRequirementType.UnlockTrophy,
        InSessionGoalRequirementType.ActivateBoost,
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
            var step = Chain[i];
            var id = i + 1;
            goals.Params.Add(new VantorGoalsEntity.Param { Id = id, RequirementType = (int)step.Type });
            requirements.Params.Add(new VantorGoalsRequirementsEntity.Param
            {
                Id = id, RequiredLevel = step.Level, RequiredFactory = (int)step.Factory, RequiredDistrict = (int)step.District,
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
