using R3;

namespace _Scripts.Entities.Ui;

/// <summary>How many of an item the player holds.</summary>
public interface IComparableAmountModel
{
    ReadOnlyReactiveProperty<int> Amount { get; }
}
