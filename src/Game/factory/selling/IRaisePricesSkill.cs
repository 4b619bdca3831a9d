using R3;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>The district's raise-prices skill as the market reads it: its current price factor.</summary>
public interface IRaisePricesSkill
{
    ReadOnlyReactiveProperty<double> Param1 { get; }

    /// <summary>Whether the bell rings now; at rest its factor is the level's but it raises nothing.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }
}
