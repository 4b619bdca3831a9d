/*
 * Turns a position in 0..1 into a colour by sampling two independent key lists, so colour and
 * alpha can change at different times. SetKeys leaves both arrays sorted and non-empty, and Sample
 * depends on both. Mode is read during sampling, so a change shows at the next Evaluate.
 */
namespace Engine.Rendering;

/// <summary>Colour over 0..1 from colour keys and alpha keys, evaluated separately and combined.</summary>
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = [new(Color.White, 0), new(Color.White, 1)];
    private GradientAlphaKey[] _alphaKeys = [new(1, 0), new(1, 1)];

    public GradientMode Mode { get; set; } = GradientMode.Blend;

    public IReadOnlyList<GradientColorKey> ColorKeys => _colorKeys;
    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphaKeys;

    /// <summary>Replaces the keys; each list is sorted by time. Empty lists mean white and opaque.</summary>
    public void SetKeys(IEnumerable<GradientColorKey> colorKeys, IEnumerable<GradientAlphaKey> alphaKeys)
    {
        // The sort is stable, so keys sharing a time keep their given order and form a hard step.
        _colorKeys = colorKeys.OrderBy(k => k.Time).ToArray();
        _alphaKeys = alphaKeys.OrderBy(k => k.Time).ToArray();
        if (_colorKeys.Length == 0) _colorKeys = [new(Color.White, 0)];
        if (_alphaKeys.Length == 0) _alphaKeys = [new(1, 0)];
    }

    /// <summary>A two-key gradient from <paramref name="start"/> to <paramref name="end"/>, alpha included.</summary>
    public static Gradient Between(Color start, Color end)
    {
        var g = new Gradient();
        g.SetKeys([new(start with { A = 1 }, 0), new(end with { A = 1 }, 1)], [new(start.A, 0), new(end.A, 1)]);
        return g;
    }

    public Color Evaluate(float time)
    {
        time = Math.Clamp(time, 0f, 1f);
        var c = Sample(_colorKeys, time, k => k.Time, (a, b, t) => Color.Lerp(a.Color, b.Color, t), k => k.Color);
        var a = Sample(_alphaKeys, time, k => k.Time, (x, y, t) => x.Alpha + (y.Alpha - x.Alpha) * t, k => k.Alpha);
        // Alpha comes only from the alpha keys; any alpha in a colour key is overwritten here.
        return c with { A = a };
    }

    private T Sample<TKey, T>(TKey[] keys, float time, Func<TKey, float> at, Func<TKey, TKey, float, T> lerp, Func<TKey, T> value)
    {
        if (time <= at(keys[0])) return value(keys[0]);
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > at(keys[i])) continue;
            // The interval takes its later key's value: with keys at 0 and 0.5, time 0.2 returns
            // the one at 0.5.
            if (Mode == GradientMode.Fixed) return value(keys[i]);
            var span = at(keys[i]) - at(keys[i - 1]);
            // Keys at 0.2 and 0.6 with time 0.3 give 0.1 / 0.4 = 0.25.
            return lerp(keys[i - 1], keys[i], span <= 0 ? 1 : (time - at(keys[i - 1])) / span);
        }
        return value(keys[^1]);
    }
}
