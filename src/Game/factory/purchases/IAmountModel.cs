using R3;

namespace _Scripts.Entities.Purchasing;

/// <summary>Something with the amount received.</summary>
public interface IAmountModel
{
    ReadOnlyReactiveProperty<double> Amount { get; }
}
