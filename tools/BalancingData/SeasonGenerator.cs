using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Events.Seasons.Visuals;

namespace BalancingData;

/// <summary>
/// The event-season tables. Every season uses the same track, whatever its theme. Like the other generators it draws
/// no random numbers and reads no clock.
///
/// 1. Objectives (EventSeasonObjectivesEntity): ids 0 to <see cref="ObjectiveCount"/> − 1 without a gap, in id order,
///    all of the season-point kind. The track is cut into the four badge tiers Bronze, Silver, Gold and Elite by
///    <see cref="TierEnds"/>; the last row of a tier is that tier's badge objective.
/// 2. Requirements (SeasonPointRequirementsEntity): objective i is reached at <see cref="PointStep"/> × (i + 1) season
///    points, so consecutive objectives lie exactly 1000 apart, as the track draws them.
/// 3. Skip costs (SeasonObjectiveSkipCostsEntity): <see cref="SkipCostBase"/> super cash, rising by
///    <see cref="SkipCostGrowth"/> per objective, rounded to whole super cash.
/// 4. Free rewards (SeasonObjectiveRewardsEntity): one item per objective from <see cref="FreeCycle"/>, its amount
///    growing by <see cref="FreeAmountGrowth"/> per pass through the cycle; badge objectives carry only their badge.
/// 5. Premium rewards (SeasonObjectivePremiumRewardsEntity): one item per objective from <see cref="PremiumCycle"/>
///    (id 0 is the best boost), amounts growing like the free ones. The cycle holds event tickets, skill points, super
///    gems and the 25× boost, which the season-pass offer previews.
/// 6. The season pass (IapSeasonPassEntity): the one item 5001.
/// 7. The season configs: one EventSeasonVisuals/EventSeasonVisualsConfig&lt;Theme&gt;.json per theme from
///    <see cref="ThemeLooks"/> (its colour, background, glow, the picture of its header and map building, its season
///    point star), the shared VisualsForAllEventSeasonsConfig (free track blue, premium track gold, a badge star per
///    tier), the coming-soon default, the scene's layout with one header per theme, and the panels' sorting orders.
/// </summary>
public static class SeasonGenerator
{
    public const int ObjectiveCount = 30;
    public const double PointStep = 1000;
    public const double SkipCostBase = 40;
    public const double SkipCostGrowth = 1.06;
    public const double FreeAmountGrowth = 1.5;

    /// <summary>The last objective id of each badge tier, Bronze to Elite.</summary>
    public static readonly (EventSeasonBadgeTier Tier, int LastId)[] TierEnds =
    [
        (EventSeasonBadgeTier.Bronze, 7),
        (EventSeasonBadgeTier.Silver, 15),
        (EventSeasonBadgeTier.Gold, 22),
        (EventSeasonBadgeTier.Elite, 29),
    ];

    public static readonly (RewardProcessorType Type, int SubType, double Amount)[] FreeCycle =
    [
        (RewardProcessorType.SuperCash, 0, 20),
        (RewardProcessorType.EventTicket, 0, 50),
        (RewardProcessorType.SkillPoint, 0, 2),
        (RewardProcessorType.Boost, (int)ConsumableBoostType.Factor_2x_3600s, 1),
        (RewardProcessorType.SuperGem, 0, 10),
        (RewardProcessorType.SuperCash, 0, 40),
    ];

    public static readonly (RewardProcessorType Type, int SubType, double Amount)[] PremiumCycle =
    [
        (RewardProcessorType.Boost, (int)ConsumableBoostType.Factor_25x_300s, 1),
        (RewardProcessorType.SuperCash, 0, 60),
        (RewardProcessorType.EventTicket, 0, 120),
        (RewardProcessorType.SkillPoint, 0, 5),
        (RewardProcessorType.SuperGem, 0, 25),
    ];

    /// <summary>Each theme's colour (banners, frames), its screen background, glow, header and map-building pictures and season-point star.</summary>
    public static readonly (EventSeasonTheme Theme, string Color, string Background, string Glow, string Picture, string Building, string StarColor)[] ThemeLooks =
    [
        (EventSeasonTheme.Winter, "#3D8BE8", "#DCEBFA", "#BFE3FF", "Resource_Snowboard", "Resource_Sled", "blue"),
        (EventSeasonTheme.February, "#E5483E", "#FBE1E4", "#FFC7D2", "Resource_TeddyBear", "Resource_Candy_Truffle", "red"),
        (EventSeasonTheme.Spring, "#4CB94F", "#E2F5E0", "#C9F2C0", "Resource_Pinwheel", "Resource_Balloon", "green"),
        (EventSeasonTheme.Easter, "#8E5CD9", "#EFE6FA", "#E0CCFF", "Resource_Food_Egg", "Resource_Candy_ChocolateBar", "purple"),
        (EventSeasonTheme.Billionaire, "#C9A227", "#F7F0D6", "#FFE89A", "Resource_Medieval_Crown", "Resource_Yacht", "yellow"),
        (EventSeasonTheme.Summer, "#F28C28", "#FDEBD5", "#FFD9A8", "Resource_Surfboard", "Resource_JetSki", "orange"),
        (EventSeasonTheme.Sport, "#2FB8AC", "#DDF4F1", "#B8F0EA", "Resource_SoccerBall", "Resource_SoccerBall", "green"),
        (EventSeasonTheme.Underwater, "#1F6FB2", "#D6E8F5", "#A8D8FF", "Resource_Submarine", "Resource_Food_Fish", "blue"),
        (EventSeasonTheme.WildWest, "#9A6234", "#F1E4D6", "#F0C89A", "Resource_SteamEngine", "Resource_Train", "orange"),
        (EventSeasonTheme.Halloween, "#F06E1E", "#2E2A38", "#FFB266", "Resource_Candy_Lollipop", "Resource_Medieval_Castle", "orange"),
        (EventSeasonTheme.Fall, "#B5651D", "#F5E6D3", "#FFCF99", "Resource_Wood", "Resource_Medieval_Wood", "orange"),
        (EventSeasonTheme.Christmas, "#C62828", "#F7DEDE", "#FFD1D1", "Resource_Candy_GingerbreadHouse", "Resource_Candy_CandyCane", "red"),
    ];

    private static readonly System.Text.Json.JsonSerializerOptions Indented = new() { WriteIndented = true, Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() } };

    private static string Json<T>(T value) => System.Text.Json.JsonSerializer.Serialize(value, Indented) + "\n";

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = Tables();
        foreach (var look in ThemeLooks)
            files["../EventSeasonVisuals/" + EventSeasonVisualsService.AssetName(look.Theme) + ".json"] = Json(Visuals(look));
        files["../Configs/VisualsForAllEventSeasonsConfig.json"] = Json(AllSeasons());
        files["../Configs/EventSeasonComingSoonDefaultConfig.json"] = Json(ComingSoonDefault());
        files["../Configs/EventSeasonSceneConfig.json"] = Json(Scene());
        files["../Configs/EventSeasonConfig.json"] = Json(Panels());
        return files;
    }

    public static EventSeasonVisualsConfig Visuals((EventSeasonTheme Theme, string Color, string Background, string Glow, string Picture, string Building, string StarColor) l) => new()
    {
        Theme = l.Theme,
        ThemeColor = l.Color,
        MainBackgroundColor = l.Background,
        MainBackgroundBlurColor = l.Background + "CC",
        GlowColor = l.Glow,
        ComingSoonGlowColor = l.Glow,
        SeasonPointsSprite = "season_star_" + l.StarColor,
        SeasonBuildingSprite = l.Building,
        HeaderMainSprite = l.Picture,
        SeasonFullscreenBackgroundPatternSprite = "square_" + l.StarColor,
        FullScreenOfferSetting = new() { GlowSprite = "ring_yellow", ShopPanelSprite = "panel_" + l.StarColor, BackgroundColor = l.Background, TopGradientColor = l.Color, MidGradientColor = l.Glow, LowGradientColor = l.Background },
        BadgeSettings =
        [
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Bronze, EventBadgeSprite = "badge_bronze", BadgeTextColor = "#8A5220", BackgroundGlowColor = "#E8B98A" },
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Silver, EventBadgeSprite = "badge_silver", BadgeTextColor = "#5E6670", BackgroundGlowColor = "#E4E8EE" },
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Gold, EventBadgeSprite = "badge_gold", BadgeTextColor = "#9C7A0C", BackgroundGlowColor = "#FFE89A" },
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Elite, EventBadgeSprite = "badge_purple", BadgeTextColor = "#5B3596", BackgroundGlowColor = "#D9C4FF" },
        ],
    };

    public static VisualsForAllEventSeasonsConfig AllSeasons() => new()
    {
        LargeMilestoneScale = 1.3f,
        FreeTierSetting = new() { SeasonPassIconSprite = "StarSeason", MainColor = "#3D8BE8", ProgressBarFillColor = "#3D8BE8", ProgressBarBackgroundColor = "#C9D6E6", MilestoneGemSprite = "gem_blue", ItemFrameSprite = "frame_blue", BackgroundFrameColor = "#E3EEFB" },
        PremiumTierSetting = new() { SeasonPassIconSprite = "PrestigeStar", MainColor = "#F5C21B", ProgressBarFillColor = "#F5A81B", ProgressBarBackgroundColor = "#E8DCC0", MilestoneGemSprite = "gem_yellow", ItemFrameSprite = "frame_yellow", BackgroundFrameColor = "#FFF4D6" },
        MilestoneSettings =
        [
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.None, EmptyMilestoneSprite = "circle_white" },
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Bronze, EmptyMilestoneSprite = "badge_bronze" },
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Silver, EmptyMilestoneSprite = "badge_silver" },
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Gold, EmptyMilestoneSprite = "badge_gold" },
            new() { EventSeasonBadgeTier = EventSeasonBadgeTier.Elite, EmptyMilestoneSprite = "badge_purple" },
        ],
        RewardIconSettings =
        [
            new() { RewardType = RewardProcessorType.SuperCash, RewardSprite = "SuperCash" },
            new() { RewardType = RewardProcessorType.SkillPoint, RewardSprite = "SkillPoint" },
            new() { RewardType = RewardProcessorType.Chest, RewardSprite = "chest" },
            new() { RewardType = RewardProcessorType.Boost, RewardSprite = "boost" },
            new() { RewardType = RewardProcessorType.EventTicket, RewardSprite = "EventTickets" },
            new() { RewardType = RewardProcessorType.Skill, RewardSprite = "ability" },
            new() { RewardType = RewardProcessorType.SuperGem, RewardSprite = "SuperGem" },
            new() { RewardType = RewardProcessorType.SeasonPoint, RewardSprite = "StarSeason" },
            new() { RewardType = RewardProcessorType.InstantCash, RewardSprite = "Cash_F1" },
        ],
        NextObjectiveIncrementSeasonPointsAmount = PointStep,
    };

    public static EventSeasonComingSoonDefaultConfig ComingSoonDefault() => new()
    {
        ThemeColor = "#5E6670", HeaderMainSprite = "StarSeason", SeasonFullscreenBackgroundPatternSprite = "square_grey", GlowColor = "#E4E8EE",
        BackgroundColor = "#ECEFF3", TopGradientColor = "#5E6670", MidGradientColor = "#C8CED6", LowGradientColor = "#ECEFF3",
    };

    public static EventSeasonSceneConfig Scene() => new()
    {
        TrackStepHeight = 300,
        ScrollMoveDurationSeconds = 0.6f,
        HeaderSettings = ThemeLooks.Select(l => new EventSeasonHeaderSetting { EventSeasonTheme = l.Theme, HeaderSprite = l.Picture, HeaderColor = l.Color }).ToList(),
    };

    public static EventSeasonConfig Panels() => new()
    {
        OpenEventSeasonButtonSize = 132, ComingSoonSortingOrder = 118, WelcomeSortingOrder = 118, SeasonEndSortingOrder = 119, BadgeReceivedSortingOrder = 121,
        SkipConfirmationSortingOrder = 116,
    };

    public static SortedDictionary<string, string> Tables() => new(StringComparer.Ordinal)
    {
        ["EventSeasonObjectivesEntity.json"] = BalancingTableWriter.Write(Objectives()),
        ["SeasonPointRequirementsEntity.json"] = BalancingTableWriter.Write(Requirements()),
        ["SeasonObjectiveSkipCostsEntity.json"] = BalancingTableWriter.Write(SkipCosts()),
        ["SeasonObjectiveRewardsEntity.json"] = BalancingTableWriter.Write(FreeRewards()),
        ["SeasonObjectivePremiumRewardsEntity.json"] = BalancingTableWriter.Write(PremiumRewards()),
        ["IapSeasonPassEntity.json"] = BalancingTableWriter.Write(SeasonPass()),
    };

    public static EventSeasonBadgeTier TierOf(int id) => TierEnds.First(t => id <= t.LastId).Tier;

    public static bool IsBadgeObjective(int id) => TierEnds.Any(t => t.LastId == id);

    public static EventSeasonObjectivesEntity Objectives()
    {
        var t = new EventSeasonObjectivesEntity();
        for (var id = 0; id < ObjectiveCount; id++)
            t.Params.Add(new EventSeasonObjectivesEntity.Param { Id = id, RequirementType = (int)EventSeasonObjectiveRequirementType.SeasonPoints, BadgeTier = (int)TierOf(id) });
        return t;
    }

    public static SeasonPointRequirementsEntity Requirements()
    {
        var t = new SeasonPointRequirementsEntity();
        for (var id = 0; id < ObjectiveCount; id++) t.Params.Add(new SeasonPointRequirementsEntity.Param { Id = id, SeasonPointsRequirement = PointStep * (id + 1) });
        return t;
    }

    public static SeasonObjectiveSkipCostsEntity SkipCosts()
    {
        var t = new SeasonObjectiveSkipCostsEntity();
        for (var id = 0; id < ObjectiveCount; id++)
            t.Params.Add(new SeasonObjectiveSkipCostsEntity.Param { Id = id, SkipCost = Math.Round(SkipCostBase * Math.Pow(SkipCostGrowth, id)) });
        return t;
    }

    public static SeasonObjectiveRewardsEntity FreeRewards()
    {
        var t = new SeasonObjectiveRewardsEntity();
        var n = 0;
        for (var id = 0; id < ObjectiveCount; id++)
        {
            if (IsBadgeObjective(id)) continue;
            var (type, sub, amount) = FreeCycle[n % FreeCycle.Length];
            t.Params.Add(new SeasonObjectiveRewardsEntity.Param { ObjectiveId = id, RewardType = (int)type, RewardSubType = sub, Amount = Grow(type, amount, n / FreeCycle.Length) });
            n++;
        }
        return t;
    }

    public static SeasonObjectivePremiumRewardsEntity PremiumRewards()
    {
        var t = new SeasonObjectivePremiumRewardsEntity();
        for (var id = 0; id < ObjectiveCount; id++)
        {
            var (type, sub, amount) = PremiumCycle[id % PremiumCycle.Length];
            t.Params.Add(new SeasonObjectivePremiumRewardsEntity.Param { ObjectiveId = id, RewardType = (int)type, RewardSubType = sub, Amount = Grow(type, amount, id / PremiumCycle.Length) });
        }
        return t;
    }

    public static IapSeasonPassEntity SeasonPass() => new() { Params = { new IapSeasonPassEntity.Param { Id = (int)ItemId.Season_Pass_Offer } } };

    // Boosts stay one item each; currencies grow with each pass through the cycle.
    private static int Grow(RewardProcessorType type, double amount, int round) =>
        type == RewardProcessorType.Boost ? (int)amount : (int)Math.Round(amount * Math.Pow(FreeAmountGrowth, round));
}
