using System.Text.Json;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.AchievementTracking;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Goals.DailyRewards;

namespace BalancingData;

/// <summary>
/// The daily-reward cycle, the achievements table and the daily rewards' two configs. Like the other generators it
/// draws no random numbers and reads no clock.
///
/// 1. Daily rewards (DailyRewardsEntity): one row per day of a week-long cycle, days 0 to 6 without a gap (the game
///    wraps after the last day). Each day gives one reward of Cycle: super cash, skill points, chests, a boost or super
///    gems (reward kinds 0, 1, 2, 3 and 6), growing over the week; the last day is the week's big chest.
/// 2. Achievements (AchievementEntity): one row per achievement number, Id = the number, AchievementId = "local." and
///    the achievement's name, the identifier the local game-services stand-in records.
/// 3. Configs/DailyRewardsConfig.json: the reward pictures and thresholds (backgrounds from 75 super gems, 5 skill
///    points and medium chests), the panel's sorting order and its columns.
/// 4. Configs/SuperCashRewardConfig.json: the super-cash picture ladder, from 0 (one coin), 25 (a stack), 100 (a pile).
/// </summary>
public static class DailyRewardGenerator
{
    public const string ConfigsFolder = "../Configs/";

    /// <summary>The cycle: reward kind, sub-kind (chest or boost type) and amount of each day in order.</summary>
    public static readonly (RewardProcessorType Type, int SubType, double Amount)[] Cycle =
    [
        (RewardProcessorType.SuperCash, 0, 10),
        (RewardProcessorType.SkillPoint, 0, 3),
        (RewardProcessorType.Chest, (int)ChestType.Small, 1),
        (RewardProcessorType.Boost, (int)ConsumableBoostType.Factor_2x_3600s, 1),
        (RewardProcessorType.SuperCash, 0, 30),
        (RewardProcessorType.SuperGem, 0, 20),
        (RewardProcessorType.Chest, (int)ChestType.Medium, 1),
    ];

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["DailyRewardsEntity.json"] = BalancingTableWriter.Write(DailyRewards()),
            ["AchievementEntity.json"] = BalancingTableWriter.Write(AchievementTable()),
            [ConfigsFolder + "DailyRewardsConfig.json"] = JsonSerializer.Serialize(Config(), Indented) + "\n",
            [ConfigsFolder + "SuperCashRewardConfig.json"] = JsonSerializer.Serialize(SuperCashPictures(), Indented) + "\n",
        };
        return files;
    }

    public static DailyRewardsEntity DailyRewards()
    {
        var t = new DailyRewardsEntity();
        for (var day = 0; day < Cycle.Length; day++)
            t.Params.Add(new DailyRewardsEntity.Param { Id = day, Type = (int)Cycle[day].Type, SubType = Cycle[day].SubType, Amount = Cycle[day].Amount });
        return t;
    }

    public static AchievementEntity AchievementTable()
    {
        var t = new AchievementEntity();
        foreach (var a in Enum.GetValues<Achievements>())
            t.Params.Add(new AchievementEntity.Param { Id = (int)a, AchievementId = "local." + a });
        return t;
    }

    public static DailyRewardsConfig Config() => new()
    {
        SkillPointSprite = "SkillPoint",
        BackgroundSilverChestSprite = "panel_blue",
        BackgroundGoldChestSprite = "panel_orange",
        BackgroundSkillPointSprite = "panel_purple",
        SuperGemSingleSprite = "SuperGem",
        SuperGemPileSprite = "SuperGemPile_pink",
        SuperGemBackgroundSprite = "panel_pink",
        MinimumSuperGemsToShowBackground = 75,
        MinimumSkillPointsToShowBackground = 5,
        MinimumSkillPointsToShowPattern = 5,
        MinimumChestTypeToShowBackground = 1,
        PanelSortingOrder = 114,
        ItemColumns = 4,
    };

    public static SuperCashRewardConfig SuperCashPictures() => new()
    {
        SuperCashSpriteSettings =
        [
            new() { MinAmount = 0, Sprite = "SuperCash" },
            new() { MinAmount = 25, Sprite = "SuperCashStack_blue" },
            new() { MinAmount = 100, Sprite = "SuperCashPile_gold" },
        ],
    };
}
