using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Shakes a vector value around where it started: <c>vibrato</c> shakes per second, each a random offset up to
/// <c>strength</c> per axis, alternating in sign; <c>randomness</c> (0..180) lets the size of each shake vary;
/// with <c>fadeOut</c> the shakes shrink towards the end. The value ends where it started.
/// </summary>
public sealed class ShakeTweener : Tweener<Vector3>
{
    private readonly Vector3[] _points;

    public ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(getter, setter, Vector3.Zero, duration, TweenMath.Instance)
    {
        Ease = Ease.Linear;
        var count = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * Math.Max(duration, 0.01f)) + 1);
        _points = new Vector3[count + 1];
        var spread = Math.Clamp(randomness, 0f, 180f) / 180f;
        var rnd = Tweens.Random;
        for (var i = 0; i < count; i++)
        {
            var sign = (i & 1) == 0 ? 1f : -1f;
            var fade = fadeOut ? 1f - (float)i / count : 1f;
            Vector3 Jitter() => new(
                1f - spread * (float)rnd.NextDouble(),
                1f - spread * (float)rnd.NextDouble(),
                1f - spread * (float)rnd.NextDouble());
            _points[i] = strength * Jitter() * sign * fade;
        }
        _points[0] = Vector3.Zero;
        _points[count] = Vector3.Zero;
    }

    protected override Vector3 ComputeChange(Vector3 start, Vector3 end) => Vector3.Zero;

    protected override Vector3 ValueAt(float eased, int increment, float linear)
    {
        var segments = _points.Length - 1;
        var x = Math.Clamp(eased, 0f, 1f) * segments;
        var i = Math.Min((int)x, segments - 1);
        var f = x - i;
        return StartValue + Vector3.Lerp(_points[i], _points[i + 1], f);
    }
}
