using R3;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>The district's raise-prices skill as the market reads it: its current price factor.</summary>
public interface IRaisePricesSkill
{
    ReadOnlyReactiveProperty<double> Param1 { get; }
}
