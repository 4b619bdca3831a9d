namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks. Tweens added to a sequence stop playing on their own and are
/// driven by it; a nested tween takes its start values when the sequence first reaches it. Callbacks run when
/// the sequence passes their time.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float Start)> _items = new();
    private readonly List<(float Time, Action Callback)> _callbacks = new();
    private (Tween Tween, float Start)[] _ascending = [];
    private bool _sorted = true;
    private float _lastAppendStart;
    /// <summary>Sequence time last rendered inside the current loop; below 0 before anything was rendered.</summary>
    private float _local = -1f;

    internal Sequence()
    {
    }

    /// <summary>Adds <paramref name="tween"/> at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the time of the last item added, so both run together.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atPosition"/> seconds; the sequence grows to hold it.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        EnsureEditable();
        if (tween == this) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        if (tween.IsNested) throw new InvalidOperationException("The tween is already part of a sequence.");
        if (!tween.IsActive) throw new InvalidOperationException("A killed tween cannot be added to a sequence.");
        if (tween.HasStarted) throw new InvalidOperationException("A tween that has already started cannot be added to a sequence.");
        // Endless loops have no end inside a timeline; they play once there.
        if (tween.IsInfinite) tween.Loops = 1;
        tween.IsNested = true;
        Tweens.Detach(tween);
        var start = Math.Max(0f, atPosition);
        _items.Add((tween, start));
        _sorted = false;
        _lastAppendStart = start;
        Duration = Math.Max(Duration, start + tween.Delay + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        _lastAppendStart = Duration;
        Duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Shifts everything already added later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        EnsureEditable();
        var s = Math.Max(0f, seconds);
        for (var i = 0; i < _items.Count; i++) _items[i] = (_items[i].Tween, _items[i].Start + s);
        for (var i = 0; i < _callbacks.Count; i++) _callbacks[i] = (_callbacks[i].Time + s, _callbacks[i].Callback);
        _lastAppendStart += s;
        Duration += s;
        _sorted = false;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        EnsureEditable();
        var at = Math.Max(0f, atPosition);
        _callbacks.Add((at, callback));
        _lastAppendStart = at;
        Duration = Math.Max(Duration, at);
        return this;
    }

    private void EnsureEditable()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot be changed once it has started.");
        if (!IsActive) throw new InvalidOperationException("A killed sequence cannot be changed.");
    }

    protected override void StartUp()
    {
        _local = -1f;
    }

    protected override void Render(float previous, float position, bool fireCallbacks, int parentIncrement)
    {
        if (TargetDestroyed) return;
        if (!_sorted)
        {
            _ascending = _items.OrderBy(i => i.Start).ToArray();
            _sorted = true;
        }
        var (_, fromLoop, _) = LoopOf(previous);
        var target = ProgressOf(position, out var toLoop) * Duration;
        if (_local < 0f || toLoop <= fromLoop || Duration <= 0f)
        {
            // Same loop, a jump backwards, or the first frame: render straight to the target.
            var callbacks = fireCallbacks && (toLoop == fromLoop || _local < 0f);
            RenderSpan(target, callbacks, parentIncrement + IncrementOf(toLoop));
            return;
        }
        // Playing forward across loop ends: finish each loop, start the next, and go on.
        for (var loop = fromLoop; loop <= toLoop; loop++)
        {
            var increment = parentIncrement + IncrementOf(loop);
            if (loop > fromLoop && LoopType != LoopType.Yoyo)
            {
                ResetChildren(increment);
                _local = -1f;
            }
            var end = loop == toLoop ? target : EndOfLoop(loop);
            RenderSpan(end, fireCallbacks, increment);
            if (!IsActive) return;
        }
    }

    private int IncrementOf(int loop) => LoopType == LoopType.Incremental ? loop : 0;

    private float EndOfLoop(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1 ? 0f : Duration;

    private void ResetChildren(int increment)
    {
        for (var i = _ascending.Length - 1; i >= 0; i--) _ascending[i].Tween.ResetNested(increment);
    }

    /// <summary>Moves the sequence's own time from where it stands to <paramref name="to"/> inside the current loop.</summary>
    private void RenderSpan(float to, bool fireCallbacks, int increment)
    {
        var from = _local;
        var forward = to >= from;
        if (forward)
        {
            foreach (var (tween, start) in _ascending) RenderChild(tween, to - start, fireCallbacks, increment);
        }
        else
        {
            for (var i = _ascending.Length - 1; i >= 0; i--)
            {
                var (tween, start) = _ascending[i];
                RenderChild(tween, to - start, fireCallbacks, increment);
            }
        }
        _local = to;
        if (!fireCallbacks) return;
        foreach (var (time, callback) in _callbacks.ToArray())
        {
            var passed = forward ? time > from && time <= to : time >= to && time < from;
            if (passed)
            {
                callback();
                if (!IsActive) return;
            }
        }
    }

    private static void RenderChild(Tween tween, float childTime, bool fireCallbacks, int increment)
    {
        if (!tween.IsActive) return;
        if (tween.TargetDestroyed)
        {
            // Its target is gone: the nested tween ends without touching it or running its callbacks.
            tween.KillNested();
            return;
        }
        var local = childTime - tween.Delay;
        if (local < 0f)
        {
            if (tween.HasStarted && tween.Elapsed > 0f) tween.GotoPosition(0f, false, increment);
            return;
        }
        var pos = Math.Min(local, tween.TotalDuration);
        if (tween.HasStarted && pos == tween.Elapsed && pos >= tween.TotalDuration) return;
        tween.GotoPosition(pos, fireCallbacks, increment);
    }

    protected override void OnKilled()
    {
        foreach (var (tween, _) in _items) tween.KillNested();
    }
}
