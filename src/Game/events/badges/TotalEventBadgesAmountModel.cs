using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>How many event badges the player has earned in all events.</summary>
public sealed class TotalEventBadgesAmountModel : AbstractModel
{
    private readonly ReactiveProperty<int> _total = new(0);

    public TotalEventBadgesAmountModel() => Disposer.Add(_total);

    public ReadOnlyReactiveProperty<int> TotalBadgesAmount => _total;

    public void SetTotalBadgesAmount(int amount) => _total.Value = amount;
}
