using R3;

namespace _Scripts.Core.Map.IdleCash;

/// <summary>The boosted idle income of the current factory (stand-in for the idle-income subsystem's contract).</summary>
public interface IBoostedIdleModel
{
    ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond { get; }

    /// <summary>The boosted idle income converted back to active production: divided by the idle-cash factor.</summary>
    double GetBoostedIdleCashAsActiveProductionPerSecond();
}
