using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.Events.Seasons.Scene;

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
