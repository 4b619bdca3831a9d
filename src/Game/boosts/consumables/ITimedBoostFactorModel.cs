using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>One recorded boost period: from its start to its end, income was multiplied by its factor.</summary>
public interface ITimedBoostFactorModel : IDisposable
{
    ReadOnlyReactiveProperty<DateTime> StartAt { get; }
    ReadOnlyReactiveProperty<DateTime> EndAt { get; }
    ReadOnlyReactiveProperty<double> Factor { get; }
}
