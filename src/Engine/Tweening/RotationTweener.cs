using System.Numerics;

namespace Engine.Tweening;

/// <summary>A tween of Euler angles; in <see cref="RotateMode.Fast"/> each axis takes the short way to its end angle.</summary>
public sealed class RotationTweener : Tweener<Vector3>
{
    private readonly RotateMode _mode;

    public RotationTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration, RotateMode mode)
        : base(getter, setter, endValue, duration, TweenMath.Instance)
    {
        _mode = mode;
    }

    protected override Vector3 ComputeChange(Vector3 start, Vector3 end)
    {
        var d = end - start;
        if (_mode == RotateMode.FastBeyond360) return d;
        return new Vector3(Shortest(d.X), Shortest(d.Y), Shortest(d.Z));
    }

    /// <summary>An angle difference folded into -180..180.</summary>
    public static float Shortest(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f) a -= 360f;
        else if (a < -180f) a += 360f;
        return a;
    }
}
