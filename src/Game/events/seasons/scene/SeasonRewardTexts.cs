using _Scripts.Entities.Goals;
using _Scripts.Entities.Rewards;

namespace _Scripts.Entities.LiveEvents;

/// <summary>How a season reward's amount reads, by its kind, wherever a season panel names one.</summary>
public static class SeasonRewardTexts
{
    public static string Amount(IRewardItemModel item, EventSeasonTheme theme) => item.Type switch
    {
        RewardProcessorType.SuperCash => LocalizationService.SupercashAmount(Math.Round(item.Amount)),
        RewardProcessorType.SeasonPoint => LocalizationService.SeasonPointsAmount(theme, item.Amount),
        RewardProcessorType.Boost => LocalizationService.AmountTimes((int)item.Amount),
        _ => LocalizationService.Amount(item.Amount, false),
    };
}
