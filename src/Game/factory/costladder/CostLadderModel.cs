using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.CostLadder;

/// <summary>
/// The price of the next step of a ladder. Steps past the end of the table price the last entry; a step is
/// available when it is affordable and the table has an entry for it.
/// </summary>
public sealed class CostLadderModel : AbstractModel, ICostLadderModel
{
    private readonly ICostLadderData _data;
    private int _currentLadderStep;
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public CostLadderModel(ICostLadderData data)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _cost.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
        IsStepAvailable = _canAfford.Select(canAfford => canAfford && _data.HasEntry(_currentLadderStep + 1))
            .ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        SetCurrentLadderStep(0);
    }

    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public ReadOnlyReactiveProperty<bool> IsStepAvailable { get; }

    public int CurrentLadderStep => _currentLadderStep;

    /// <summary>The table entry that prices the next step: the current step + 1, at most the last entry.</summary>
    public int CostIdentifier => Math.Min(_data.MaxEntry, _currentLadderStep + 1);

    public void SetCurrentLadderStep(int step)
    {
        _currentLadderStep = step;
        _cost.Value = _data.GetCost(CostIdentifier);
    }

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
