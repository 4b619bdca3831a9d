using R3;

namespace _Scripts.Entities.Production;

/// <summary>The district's work-faster bell as the floor reads it: the speed-up of production and transporters, 1 at rest.</summary>
public interface IWorkFasterSkill
{
    ReadOnlyReactiveProperty<double> SpeedupFactor { get; }
}

/// <summary>A bell that never rings: the floor's speed-up stays 1, as a resting bell's level-0 row gives it.</summary>
public sealed class RestingWorkFasterSkill : IWorkFasterSkill, IDisposable
{
    private readonly ReactiveProperty<double> _speedup = new(1);

    public ReadOnlyReactiveProperty<double> SpeedupFactor => _speedup;

    public void Dispose() => _speedup.Dispose();
}
