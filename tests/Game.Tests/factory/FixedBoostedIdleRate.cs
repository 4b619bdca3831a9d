using _Scripts.Core.Map.IdleCash;
using R3;

namespace Game.Tests.Production;

/// <summary>A boosted idle income fixed by the test, with the idle-cash factor that converts it back to active production.</summary>
internal sealed class FixedBoostedIdleRate(double boostedIdleCashPerSecond, double idleCashFactor) : IBoostedIdleModel
{
    public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond { get; } = new ReactiveProperty<double>(boostedIdleCashPerSecond);

    public double GetBoostedIdleCashAsActiveProductionPerSecond() => BoostedIdleCashPerSecond.CurrentValue / idleCashFactor;
}
