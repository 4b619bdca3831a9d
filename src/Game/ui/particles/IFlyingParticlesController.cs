using System.Numerics;
using _Scripts.Core.Ui.Particles;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>Launches a burst of flying particles toward a fixed point, each telling the receiver once when it arrives.</summary>
public interface IFlyingParticlesController
{
    void CreateParticles(FlyingParticleType particleType, Vector2 particlesOrigin, Vector2 particlesTarget, int particlesAmount, IParticleArrivalReceiver receiver);
}
