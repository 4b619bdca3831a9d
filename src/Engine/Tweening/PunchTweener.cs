using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Pushes a vector value by <c>punch</c> and lets it spring back to where it started. With vibrato 0 it goes
/// out once and back; with vibrato n it swings n more times with decaying strength. Elasticity (0..1) scales
/// the swings past the start value: 0 never goes beyond the start, 1 swings as far back as forward.
/// </summary>
public sealed class PunchTweener : Tweener<Vector3>
{
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;

    public PunchTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(getter, setter, Vector3.Zero, duration, TweenMath.Instance)
    {
        _punch = punch;
        _vibrato = Math.Max(0, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        Ease = Ease.Linear;
    }

    protected override Vector3 ComputeChange(Vector3 start, Vector3 end) => Vector3.Zero;

    protected override Vector3 ValueAt(float eased, int increment, float linear) => StartValue + _punch * Offset(eased);

    /// <summary>The punch's share at progress <paramref name="t"/>: 0 at both ends.</summary>
    internal float Offset(float t)
    {
        if (t <= 0f || t >= 1f) return 0f;
        var swing = MathF.Sin(MathF.PI * t * (2 * _vibrato + 1));
        if (swing < 0f) swing *= _elasticity;
        var decay = _vibrato == 0 ? 1f : 1f - t;
        return swing * decay;
    }
}
