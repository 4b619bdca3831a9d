using _Scripts.Entities.Boosts;
using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Shop;
using _Scripts.Core.Balancing;
using Entities;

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

    public static SortedDictionary<string, string> GenerateFiles() => new(StringComparer.Ordinal)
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
