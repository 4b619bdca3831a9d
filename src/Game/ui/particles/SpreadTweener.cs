using System.Numerics;
using Engine.Runtime;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>
/// The flight of one particle: a spring out to a random point around the layer's origin, then a pull onto the
/// target that counts the particle as arrived once it is closer than the threshold, or at the latest when the
/// pull ends. Positions are screen pixels (the layer is an overlay canvas); the spring moves in canvas units.
/// Returning the particle to its pool kills its tweens without completing them.
/// </summary>
public sealed class SpreadTweener : Engine.Component
{
    private readonly List<Tween> _tweens = new();
    private FlyingParticleView? _view;

    public FlyingParticlesConfig? FlyingParticlesConfig { get; set; }
    public IParticleArrivalReceiver? ArrivalReceiver { get; set; }
    public Vector2 Target { get; set; }
    public bool HasReachedTarget { get; private set; }
    public Random Random { get; set; } = EngineRandom.Shared;

    private RectTransform Rect => GetComponent<RectTransform>()!;
    private Canvas? LayerCanvas => Rect.RootCanvas;

    /// <summary>The particle's position in screen pixels.</summary>
    public Vector2 WorldPosition
    {
        get => LayerCanvas is { } c ? c.RootToScreen(Rect.AnchoredPosition) : Rect.AnchoredPosition;
        set => Rect.AnchoredPosition = LayerCanvas is { } c ? c.ScreenToRoot(value) : value;
    }

    public void Animate(FlyingParticleView view)
    {
        _view = view;
        KillTweens();
        HasReachedTarget = false;
        var config = FlyingParticlesConfig ?? new FlyingParticlesConfig();
        var spreadSeconds = config.SpreadSeconds.GetRandomInRange(Random);
        var magnetSeconds = config.MagnetSeconds.GetRandomInRange(Random);
        var distance = config.SpreadStrength.GetRandomInRange(Random);
        var direction = RandomDirection();
        var local = Rect.AnchoredPosition;
        var springBy = new Vector2(distance * direction.X - local.X, distance * direction.Y - local.Y);

        // The spring adds its own progress to the position, so it blends with the pull that moves the same particle.
        var applied = 0f;
        var spring = Tweens.Float(0, 1, spreadSeconds, s =>
        {
            Rect.AnchoredPosition += springBy * (s - applied);
            applied = s;
        }).SetEase(config.SpreadEase);
        var pull = Tweens.Float(0, 1, Math.Max(magnetSeconds, 1e-4f), p => MoveToTarget(p, config)).SetEase(Ease.Linear)
            .OnComplete(ReachTarget);
        var sequence = Tweens.Sequence().Insert(spreadSeconds * config.DelayFactor, pull).Insert(0, spring);
        _tweens.Add(spring);
        _tweens.Add(pull);
        _tweens.Add(sequence);
    }

    private Vector2 RandomDirection()
    {
        Vector2 point;
        do point = new Vector2(Random.NextSingle() * 2 - 1, Random.NextSingle() * 2 - 1);
        while (point.LengthSquared() > 1);
        return point.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(point);
    }

    public void MoveToTarget(float progress, FlyingParticlesConfig config)
    {
        var t = Math.Clamp(Tweens.EvaluateEase(config.MagnetEase, progress), 0f, 1f);
        var old = WorldPosition;
        var moved = old + t * (Target - old);
        WorldPosition = moved;
        if (Vector2.Distance(moved, Target) < config.DistanceThreshold) ReachTarget();
    }

    private void ReachTarget()
    {
        if (HasReachedTarget) return;
        ArrivalReceiver?.OnParticlesReachedTarget(1);
        HasReachedTarget = true;
        SceneObject.SetActive(false);
        KillTweens();
        _view?.Dispose();
    }

    public void KillTweens()
    {
        foreach (var tween in _tweens)
            if (tween.IsActive) tween.Kill(false);
        _tweens.Clear();
    }

    protected override void OnDestroy() => KillTweens();
}
