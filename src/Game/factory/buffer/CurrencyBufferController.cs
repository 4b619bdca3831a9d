using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Particles;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Buffer;

/// <summary>
/// Holds back the part of a gain whose particles are still flying, so displays count up as they arrive. The caller
/// earns the whole amount first, then hands it here. A launch flies 1 to <see cref="MaxParticles"/> particles, so a
/// big reward does not flood the screen; an amount of nothing is not buffered, so the buffer always empties.
/// </summary>
public sealed class CurrencyBufferController : AbstractController, IParticleArrivalReceiver
{
    public const int MaxParticles = 20;

    private readonly CurrencyBufferModel _model;
    private readonly IFlyingParticlesController _flyingParticlesController;
    private readonly FlyingParticlesConfig _config;

    public CurrencyBufferController(CurrencyBufferModel model, IFlyingParticlesController flyingParticlesController, FlyingParticlesConfig? config = null)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _flyingParticlesController = flyingParticlesController ?? throw new ArgumentNullException(nameof(flyingParticlesController));
        _config = config ?? new FlyingParticlesConfig();
    }

    public CurrencyBufferModel Model => _model;

    public bool AllParticlesReachedTarget => _model.ParticlesAmount.CurrentValue < 1;

    public void UpdateBufferAndParticles(double amount, Vector2 particlesOrigin, RectTransform target, int particlesAmount) =>
        UpdateBufferAndParticles(amount, particlesOrigin, Centre(target), particlesAmount);

    public void UpdateBufferAndParticles(double amount, Vector2 particlesOrigin, RectTransform target) =>
        UpdateBufferAndParticles(amount, particlesOrigin, Centre(target), _config.ParticlesAmount);

    public void UpdateBufferAndParticles(double amount, Vector2 particlesOrigin, Vector2 particlesTarget) =>
        UpdateBufferAndParticles(amount, particlesOrigin, particlesTarget, _config.ParticlesAmount);

    public void UpdateBufferAndParticles(double amount, Vector2 particlesOrigin, Vector2 particlesTarget, int particlesAmount)
    {
        if (!(amount > 0) || double.IsInfinity(amount)) return;
        var count = Math.Clamp(particlesAmount, 1, MaxParticles);
        _model.UpdateAmount(amount);
        _model.UpdateParticlesAmount(count);
        _flyingParticlesController.CreateParticles(_model.ParticleType, particlesOrigin, particlesTarget, count, this);
    }

    public void OnParticlesReachedTarget(int amount)
    {
        var worth = _model.ParticleWorth;
        _model.UpdateAmount(-amount * worth);
        _model.UpdateParticlesAmount(-amount);
        if (AllParticlesReachedTarget) _model.ResetAmount();
    }

    public void FinishFlyingAnimation() => _model.ResetAmount();

    private static Vector2 Centre(RectTransform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var r = target.ScreenRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }
}
