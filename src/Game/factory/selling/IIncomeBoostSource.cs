using R3;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>The active consumable boosts as the market reads them: the income factor, never below 1.</summary>
public interface IIncomeBoostSource
{
    ReadOnlyReactiveProperty<double> IncomeBoostFactor { get; }
}
