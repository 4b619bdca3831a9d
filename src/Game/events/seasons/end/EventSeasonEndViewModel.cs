/*
 * Holds the season-end panel's state as reactive properties that views can read but not write.
 * Values come in through the three setters, and each property is registered with the Disposer, so
 * disposing the model ends them together. Until a setter runs, the id is 0 and the reward list is
 * empty.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Views;
using R3;

namespace _Scripts.Entities.Events.Seasons.End;

/// <summary>What the season-end panel shows: the season it names and the rewards the collect will grant.</summary>
public sealed class EventSeasonEndViewModel : AbstractModel, IEventSeasonRewardCollectionModel
{
    private readonly ReactiveProperty<int> _id = new(0);
    private readonly ReactiveProperty<EventSeasonTheme> _theme = new(EventSeasonThemeExtensions.Default);
    private readonly ReactiveProperty<bool> _hasRewards = new(false);
    private readonly ReactiveProperty<IReadOnlyList<IRewardItemModel>> _items = new([]);

    public EventSeasonEndViewModel()
    {
        Disposer.Add(_id);
        Disposer.Add(_theme);
        Disposer.Add(_hasRewards);
        Disposer.Add(_items);
    }

    public ReadOnlyReactiveProperty<int> EventSeasonId => _id;
    public ReadOnlyReactiveProperty<EventSeasonTheme> EventSeasonTheme => _theme;
    public ReadOnlyReactiveProperty<bool> HasRewards => _hasRewards;
    public ReadOnlyReactiveProperty<IReadOnlyList<IRewardItemModel>> RewardItems => _items;

    public void SetEventSeasonId(int id) => _id.Value = id;
    public void SetEventSeasonTheme(EventSeasonTheme theme) => _theme.Value = theme;

    public void SetRewardItems(IEnumerable<IRewardItemModel> items)
    {
        // Copies the sequence once, so a lazy query is not run again for the count.
        var list = items.ToList();
        _items.Value = list;
        // Runs after the list is stored, so a HasRewards subscriber already reads the new items.
        // OnNext notifies even when the flag is unchanged, as when two items replace three.
        _hasRewards.OnNext(list.Count > 0);
    }
}
