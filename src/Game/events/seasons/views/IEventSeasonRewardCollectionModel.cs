using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using R3;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>A short row of season rewards: the theme its icons are drawn in and the rewards it shows now.</summary>
public interface IEventSeasonRewardCollectionModel
{
    ReadOnlyReactiveProperty<EventSeasonTheme> EventSeasonTheme { get; }
    ReadOnlyReactiveProperty<IReadOnlyList<IRewardItemModel>> RewardItems { get; }
}
