using System.Numerics;

namespace _Scripts.Entities.Ui;

/// <summary>Launches flying reward particles (stand-in for the UI shell's particle contract).</summary>
public interface IFlyingParticlesController
{
    /// <summary>Creates <paramref name="particlesAmount"/> particles from the origin to the target; each calls the receiver once as it arrives.</summary>
    void CreateParticles(FlyingParticleType particleType, Vector2 particlesOrigin, Vector2 particlesTarget, int particlesAmount, IParticleArrivalReceiver receiver);
}
