using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>Finds the days' items: the current one, or the one of a given day.</summary>
public sealed class DailyRewardItemSelectorController(IReadOnlyList<DailyRewardItemModel> items) : AbstractController
{
    private readonly IReadOnlyList<DailyRewardItemModel> _items = items ?? throw new ArgumentNullException(nameof(items));

    public IReadOnlyList<DailyRewardItemModel> Items => _items;

    public DailyRewardItemModel GetCurrentRewardItem() => _items.First(i => i.IsCurrentReward.CurrentValue);

    public DailyRewardItemModel GetRewardItemFor(int day) => _items.First(i => i.Day == day);
}
