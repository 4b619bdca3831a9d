using R3;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>
/// The district's work-faster bell as the floor reads it: the speed-up of production and transporters, 1 at rest, and
/// whether it rings now (the warehouse's super worker hurries along with it).
/// </summary>
public interface IWorkFasterSkill
{
    ReadOnlyReactiveProperty<double> SpeedupFactor { get; }

    ReadOnlyReactiveProperty<bool> IsActive { get; }
}

/// <summary>A bell that never rings: the floor's speed-up stays 1, as a resting bell's level-0 row gives it.</summary>
public sealed class RestingWorkFasterSkill : IWorkFasterSkill, IDisposable
{
    private readonly ReactiveProperty<double> _speedup = new(1);
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public ReadOnlyReactiveProperty<double> SpeedupFactor => _speedup;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void Dispose()
    {
        _speedup.Dispose();
        _isActive.Dispose();
    }
}
