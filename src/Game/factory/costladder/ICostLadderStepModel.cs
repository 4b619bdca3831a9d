using R3;

namespace _Scripts.Entities.FactoryFloor.CostLadder;

/// <summary>The current step of something bought step by step.</summary>
public interface ICostLadderStepModel
{
    ReadOnlyReactiveProperty<int> Step { get; }
}
