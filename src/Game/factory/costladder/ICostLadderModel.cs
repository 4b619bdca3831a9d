using R3;

namespace _Scripts.Entities.FactoryFloor.CostLadder;

/// <summary>The price of the next step and whether it can be paid now.</summary>
public interface ICostLadderModel
{
    ReadOnlyReactiveProperty<double> Cost { get; }
    ReadOnlyReactiveProperty<bool> CanAfford { get; }
    ReadOnlyReactiveProperty<bool> IsStepAvailable { get; }
}
