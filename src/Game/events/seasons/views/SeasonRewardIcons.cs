using _Scripts.Core.Goals.Enums;
using _Scripts.Entities.Events.Seasons.Visuals;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>The picture of a reward kind on the season's reward strips; a kind the strips cannot show fails.</summary>
public static class SeasonRewardIcons
{
    public static string StripSprite(RewardProcessorType type, int subType, EventSeasonVisualsConfig theme, bool boostBySubType) => type switch
    {
        RewardProcessorType.SuperCash => "SuperCash",
        RewardProcessorType.SkillPoint => "SkillPoint",
        RewardProcessorType.Chest => "chest",
        RewardProcessorType.Boost => boostBySubType ? "boost_" + BoostColour(subType) : "boost",
        RewardProcessorType.EventTicket => "EventTickets",
        RewardProcessorType.SuperGem => "SuperGem",
        RewardProcessorType.SeasonPoint => theme.SeasonPointsSprite,
        RewardProcessorType.InstantCash => "Cash_F1",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no implementation for reward type: " + type),
    };

    /// <summary>The objective item's icon: the kind's icon, for season points the theme's star (any kind the track can pay is shown).</summary>
    public static string ItemSprite(RewardProcessorType type, int subType, VisualsForAllEventSeasonsConfig all, EventSeasonVisualsConfig theme) => type switch
    {
        RewardProcessorType.SeasonPoint => theme.SeasonPointsSprite,
        RewardProcessorType.Boost => "boost_" + BoostColour(subType),
        _ => all.GetRewardIconSpriteForRewardType(type),
    };

    private static string BoostColour(int subType) => subType >= 12 ? "purple" : subType >= 6 ? "orange" : "green";
}
