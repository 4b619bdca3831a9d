namespace Engine.Tweening;

/// <summary>
/// A tween of one value read through a getter and written through a setter. The start value is read when the
/// tween starts (after its delay); the value at progress p is start + change × ease(p), where an incremental
/// loop k adds k × change.
/// </summary>
public class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly ITweenMath<T> _math;
    private readonly T _endValue;

    public Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, ITweenMath<T> math)
    {
        _getter = getter;
        _setter = setter;
        _endValue = endValue;
        _math = math;
        Duration = Math.Max(0f, duration);
    }

    /// <summary>With relative set, the end value is an offset from the start value.</summary>
    public bool IsRelative { get; internal set; }

    public T StartValue { get; private set; } = default!;
    public T EndValue => IsRelative && HasStarted ? _math.Add(StartValue, _endValue) : _endValue;
    public T Change { get; private set; } = default!;

    /// <summary>Reads the current value through the getter.</summary>
    protected T ReadValue() => _getter();

    protected ITweenMath<T> ValueMath => _math;

    protected override void StartUp()
    {
        StartValue = _getter();
        Change = IsRelative ? _endValue : ComputeChange(StartValue, _endValue);
    }

    /// <summary>The change from <paramref name="start"/> to <paramref name="end"/>; rotations take the short way.</summary>
    protected virtual T ComputeChange(T start, T end) => _math.Subtract(end, start);

    protected override void Render(float previous, float position, bool fireCallbacks, int parentIncrement)
    {
        if (TargetDestroyed) return;
        var t = ProgressOf(position, out var loop);
        var increment = parentIncrement + (LoopType == LoopType.Incremental ? loop : 0);
        _setter(ValueAt(ApplyEase(t), increment, t));
    }

    /// <summary>The value at eased progress <paramref name="eased"/> in incremental loop <paramref name="increment"/>.</summary>
    protected virtual T ValueAt(float eased, int increment, float linear) =>
        _math.Add(StartValue, _math.Scale(Change, eased + increment));
}
