using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Something with the current price.</summary>
public interface ICostModel
{
    ReadOnlyReactiveProperty<double> Cost { get; }
}
