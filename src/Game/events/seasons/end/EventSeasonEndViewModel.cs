using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using R3;

namespace _Scripts.Entities.Events.Seasons.End;

/// <summary>What the season-end panel shows: the season it names and the rewards the collect will grant.</summary>
public sealed class EventSeasonEndViewModel : AbstractModel
{
    private readonly ReactiveProperty<int> _id = new(0);
    private readonly ReactiveProperty<EventSeasonTheme> _theme = new(EventSeasonThemeExtensions.Default);
    private readonly ReactiveProperty<bool> _hasRewards = new(false);
    private readonly List<IRewardItemModel> _items = new();

    public EventSeasonEndViewModel()
    {
        Disposer.Add(_id);
        Disposer.Add(_theme);
        Disposer.Add(_hasRewards);
    }

    public ReadOnlyReactiveProperty<int> EventSeasonId => _id;
    public ReadOnlyReactiveProperty<EventSeasonTheme> EventSeasonTheme => _theme;
    public ReadOnlyReactiveProperty<bool> HasRewards => _hasRewards;
    public IReadOnlyList<IRewardItemModel> RewardItems => _items;

    public void SetEventSeasonId(int id) => _id.Value = id;
    public void SetEventSeasonTheme(EventSeasonTheme theme) => _theme.Value = theme;

    public void SetRewardItems(IEnumerable<IRewardItemModel> items)
    {
        _items.Clear();
        _items.AddRange(items);
        _hasRewards.OnNext(_items.Count > 0);
    }
}
