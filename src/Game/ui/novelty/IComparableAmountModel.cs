using R3;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>How many of an item the player holds.</summary>
public interface IComparableAmountModel
{
    ReadOnlyReactiveProperty<int> Amount { get; }
}
