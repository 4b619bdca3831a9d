using R3;

namespace _Scripts.Entities.Purchasing;

/// <summary>Something with the current price.</summary>
public interface ICostModel
{
    ReadOnlyReactiveProperty<double> Cost { get; }
}
