using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Particles;
using Engine.UI;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>Asks the scene's particles layer for bursts: toward a UI element or a point, with a currency buffer, or a plain burst of the configured size.</summary>
public sealed class FlyingParticlesController : AbstractController, IFlyingParticlesController
{
    public FlyingParticlesController(FlyingParticlesView view)
    {
        View = view ?? throw new ArgumentNullException(nameof(view));
    }

    public FlyingParticlesView View { get; }

    /// <summary>Toward the current screen position of <paramref name="targetElement"/>'s pivot.</summary>
    public List<FlyingParticleView> CreateParticles(FlyingParticleType type, Vector2 origin, RectTransform targetElement, int amount, IParticleArrivalReceiver? buffer)
    {
        ArgumentNullException.ThrowIfNull(targetElement);
        var target = targetElement.ScreenRect.Center;
        return View.CreateParticles(type, origin, target, amount, buffer);
    }

    public List<FlyingParticleView> CreateParticles(FlyingParticleType type, Vector2 origin, Vector2 target, int amount, IParticleArrivalReceiver? buffer) =>
        View.CreateParticles(type, origin, target, amount, buffer);

    /// <summary>A burst of the configured size without a buffer; only x and y of the target count.</summary>
    public List<FlyingParticleView> CreateParticles(FlyingParticleType type, Vector2 origin, Vector3 target) =>
        View.CreateParticles(type, origin, new Vector2(target.X, target.Y), View.FlyingParticlesConfig?.ParticlesAmount ?? 20, null);

    void IFlyingParticlesController.CreateParticles(FlyingParticleType particleType, Vector2 particlesOrigin, Vector2 particlesTarget, int particlesAmount,
        IParticleArrivalReceiver receiver) => CreateParticles(particleType, particlesOrigin, particlesTarget, particlesAmount, receiver);
}
