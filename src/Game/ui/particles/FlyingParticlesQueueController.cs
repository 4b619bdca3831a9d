using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Tweening;
using _Scripts.Core.Ui.Particles;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>
/// Plays bursts of different kinds one after another, 0.5 s apart. One burst per kind waits at a time (the first
/// origin and target win). Disposing the controller ends a running sequence without firing its remaining bursts.
/// </summary>
public sealed class FlyingParticlesQueueController : AbstractController
{
    public const float IntervalSeconds = 0.5f;

    private readonly FlyingParticlesController _controller;
    private readonly List<(FlyingParticleType Type, Vector2 Origin, Vector3 Target)> _queue = new();

    public FlyingParticlesQueueController(FlyingParticlesController controller)
    {
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
    }

    public void EnqueueParticle(FlyingParticleType type, Vector2 origin, Vector3 target)
    {
        if (_queue.Any(q => q.Type == type)) return;
        _queue.Add((type, origin, target));
    }

    public Sequence DequeueAllParticles()
    {
        var sequence = Tweens.Sequence().AppendInterval(IntervalSeconds);
        foreach (var (type, origin, target) in _queue)
            sequence.AppendCallback(() => _controller.CreateParticles(type, origin, target)).AppendInterval(IntervalSeconds);
        _queue.Clear();
        return sequence.AddTo(Disposer, TweenDisposalBehaviour.None);
    }
}
