/*
 * Lets FlyingParticlesView request a burst's particles, passing its own transform as the parent;
 * the shorter overload suits bursts whose arrivals nobody needs to hear about.
 */
using System.Numerics;
using _Scripts.Core.Ui.Particles;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>Creates the particles of one burst under a parent.</summary>
public interface IFlyingParticlesFactory
{
    List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent);

    List<FlyingParticleView> CreateFlyingParticleViews(int amount, FlyingParticleType type, Vector2 origin, Vector2 target, Engine.Transform parent,
        IParticleArrivalReceiver? currencyBuffer);
}
