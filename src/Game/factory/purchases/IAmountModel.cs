using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Something with the amount received.</summary>
public interface IAmountModel
{
    ReadOnlyReactiveProperty<double> Amount { get; }
}
