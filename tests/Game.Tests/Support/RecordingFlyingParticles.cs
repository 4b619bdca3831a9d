using System.Numerics;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Ui.Particles;

namespace Game.Tests.Support;

/// <summary>A particles factory that makes no views and records the kind of every flight asked for.</summary>
public sealed class RecordingFlyingParticles : IFlyingParticlesFactory
{
    public List<FlyingParticleType> Created { get; } = [];

    public List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent) =>
        CreateFlyingParticleViews(amount, type, origin, target, parent, null);

    public List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent,
        IParticleArrivalReceiver? currencyBuffer)
    {
        Created.Add(type);
        return [];
    }
}
