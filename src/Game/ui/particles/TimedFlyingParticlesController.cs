using System.Numerics;
using _Scripts.Core.Ui.Particles;
using R3;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>
/// Stand-in for the UI shell's flying particles until they exist: draws nothing and lets the particles of one launch
/// arrive on the frame clock, the first after <see cref="FlightTime"/> and then one every <see cref="Spacing"/>.
/// Disposing it drops the particles still in flight; they never arrive.
/// </summary>
public sealed class TimedFlyingParticlesController(TimeProvider timeProvider) : IFlyingParticlesController, IDisposable
{
    public static readonly TimeSpan FlightTime = TimeSpan.FromSeconds(0.6);
    public static readonly TimeSpan Spacing = TimeSpan.FromSeconds(0.04);

    private readonly CompositeDisposable _flying = new();

    public void CreateParticles(FlyingParticleType particleType, Vector2 particlesOrigin, Vector2 particlesTarget, int particlesAmount,
        IParticleArrivalReceiver receiver)
    {
        ArgumentNullException.ThrowIfNull(receiver);
        for (var i = 0; i < particlesAmount; i++)
            Observable.Timer(FlightTime + Spacing * i, timeProvider).Subscribe(_ => receiver.OnParticlesReachedTarget(1)).AddTo(_flying);
    }

    public void Dispose() => _flying.Dispose();
}
