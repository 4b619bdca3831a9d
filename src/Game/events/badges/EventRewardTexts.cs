using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The reward lines of event objectives, one line per reward kind in a fixed order (super cash, skill points, event
/// tickets, chest, boost, super gems, season points, then any other kind), each kind's amounts added up, written as the amount with the currency's symbol and label. Every kind an
/// objective can pay has a line, so milestones and badges alike show whatever they pay; season points only while a season runs,
/// with the current season's symbol.
/// </summary>
public static class EventRewardTexts
{
    private static readonly RewardProcessorType[] Order =
    [
        RewardProcessorType.SuperCash, RewardProcessorType.SkillPoint, RewardProcessorType.EventTicket, RewardProcessorType.Chest,
        RewardProcessorType.Boost, RewardProcessorType.SuperGem, RewardProcessorType.SeasonPoint, RewardProcessorType.Skill, RewardProcessorType.InstantCash,
    ];

    /// <param name="alwaysSuperCash">Writes the super-cash line also when the items pay none (a badge's rewards always name it).</param>
    public static IReadOnlyList<string> Lines(IEnumerable<IRewardItemModel> items, IEventSeasonRunningState? season, bool alwaysSuperCash = false)
    {
        var seasonRuns = season?.IsSeasonRunning.CurrentValue ?? false;
        var list = items.ToList();
        var lines = new List<string>();
        foreach (var type in Order)
        {
            var ofType = list.Where(i => i.Type == type).ToList();
            if (type == RewardProcessorType.SuperCash && alwaysSuperCash && ofType.Count == 0)
            {
                lines.Add(LocalizationService.SuperCashAmountWithLabel(0));
                continue;
            }
            if (ofType.Count == 0 || (type == RewardProcessorType.SeasonPoint && !seasonRuns)) continue;
            var total = ofType.Sum(i => i.Amount);
            lines.Add(type switch
            {
                RewardProcessorType.SuperCash => LocalizationService.SuperCashAmountWithLabel(total),
                RewardProcessorType.SkillPoint => LocalizationService.SkillPointAmountWithLabel(total),
                RewardProcessorType.EventTicket => LocalizationService.EventTicketsAmountWithLabel(total),
                RewardProcessorType.Chest => LocalizationService.ChestTypeBannerWithInlineSprite((ChestType)ofType[0].SubType),
                RewardProcessorType.Boost => LocalizationService.ConsumableBoostTypeDescription((ConsumableBoostType)ofType[0].SubType),
                RewardProcessorType.SuperGem => LocalizationService.SuperGemsAmountWithLabel(total),
                RewardProcessorType.SeasonPoint => LocalizationService.SeasonPointsAmountWithLabel(season!.CurrentSeasonTheme.CurrentValue, total),
                _ => LocalizationService.RoundedAmount(total),
            });
        }
        return lines;
    }

    public static string Text(IEnumerable<IRewardItemModel> items, IEventSeasonRunningState? season, bool alwaysSuperCash = false) =>
        string.Join("   ", Lines(items, season, alwaysSuperCash));
}
