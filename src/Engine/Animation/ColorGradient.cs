namespace Engine.Animation;

/// <summary>Colours at times 0..1, blended linearly between neighbouring keys and held beyond the ends.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] _keys;

    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>From <paramref name="from"/> at 0 to <paramref name="to"/> at 1.</summary>
    public static ColorGradient Between(Color from, Color to) => new((0f, from), (1f, to));

    public IReadOnlyList<(float Time, Color Color)> Keys => _keys;

    public Color Evaluate(float time)
    {
        if (_keys.Length == 0) return Color.White;
        if (time <= _keys[0].Time) return _keys[0].Color;
        if (time >= _keys[^1].Time) return _keys[^1].Color;
        var i = 1;
        while (_keys[i].Time < time) i++;
        var (t0, c0) = _keys[i - 1];
        var (t1, c1) = _keys[i];
        return t1 <= t0 ? c1 : Color.Lerp(c0, c1, (time - t0) / (t1 - t0));
    }
}
