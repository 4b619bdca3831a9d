using Engine.Animation;

namespace Engine.Tweening;

/// <summary>
/// Something that changes over time: a single value (<see cref="Tweener{T}"/>) or a timeline of tweens and
/// callbacks (<see cref="Sequence"/>). A new tween plays at once and is advanced by <see cref="Tweens.Update"/>
/// once per frame; it is killed when it completes unless <see cref="AutoKill"/> was switched off, and it is
/// killed without being touched again when its <see cref="Target"/> (a scene object, component or transform)
/// is destroyed.
/// </summary>
public abstract class Tween
{
    private bool _paused;
    private float _delayElapsed;

    protected Tween()
    {
        AutoKill = Tweens.DefaultAutoKill;
    }

    /// <summary>Seconds of one loop, delay excluded.</summary>
    public float Duration { get; protected set; }
    /// <summary>Number of loops; -1 loops endlessly.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; } = LoopType.Restart;
    /// <summary>Seconds to wait before the first loop.</summary>
    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.Unset;
    internal Func<float, float>? CustomEase { get; set; }
    /// <summary>Speed factor of this tween alone.</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>When set, the tween follows unscaled time (it keeps running while the game's time scale is 0).</summary>
    public bool IgnoreTimeScale { get; internal set; }
    /// <summary>Whether the tween is killed when it completes; a kept tween can be restarted.</summary>
    public bool AutoKill { get; internal set; }
    /// <summary>What the tween animates; destroying it kills the tween. Used by <see cref="Tweens.Kill(object, bool)"/>.</summary>
    public object? Target { get; internal set; }
    public object? Id { get; internal set; }
    /// <summary>The set that plays this tween (the one of the host that was current when it was made).</summary>
    internal TweenSet? Owner { get; set; }

    /// <summary>False once killed; a killed tween does nothing any more.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    /// <summary>Active, not paused, not complete and not inside a sequence.</summary>
    public bool IsPlaying => IsActive && !_paused && !IsComplete && !IsNested;
    public bool IsPaused => _paused;
    /// <summary>Whether the tween has started (its delay is over and its start values were taken).</summary>
    public bool HasStarted { get; private set; }
    /// <summary>Time played inside the loops, delay excluded.</summary>
    public float Elapsed { get; private set; }
    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => LoopOf(Elapsed).Completed;
    public bool IsInfinite => Loops < 0;
    /// <summary>Seconds of all loops, delay excluded; infinity for endless loops.</summary>
    public float TotalDuration => IsInfinite ? float.PositiveInfinity : Duration * Loops;

    internal bool IsNested { get; set; }

    public event Action? Started;
    public event Action? Updated;
    public event Action? StepCompleted;
    public event Action? Completed;
    public event Action? Killed;

    internal void AddStarted(Action a) => Started += a;
    internal void AddUpdated(Action a) => Updated += a;
    internal void AddStepCompleted(Action a) => StepCompleted += a;
    internal void AddCompleted(Action a) => Completed += a;
    internal void AddKilled(Action a) => Killed += a;

    /// <summary>Resumes a paused tween (and a tween that was rewound).</summary>
    public void Play()
    {
        if (!IsActive) return;
        _paused = false;
    }

    public void Pause()
    {
        if (!IsActive) return;
        _paused = true;
    }

    public void TogglePause()
    {
        if (_paused) Play();
        else Pause();
    }

    /// <summary>Back to the start values and plays again; with <paramref name="includeDelay"/> the delay is waited again.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsActive) return;
        Rewind(includeDelay);
        _paused = false;
        if (!includeDelay || Delay <= 0f) _delayElapsed = Delay;
    }

    /// <summary>
    /// Back to the start values and paused, without callbacks; with <paramref name="includeDelay"/> the
    /// delay is waited again when it next plays.
    /// </summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!IsActive) return;
        if (HasStarted) GotoPosition(0f, false);
        IsComplete = false;
        HasStarted = false;
        if (includeDelay) _delayElapsed = 0f;
        _paused = true;
    }

    /// <summary>
    /// Jumps to the end of the last loop and runs the completion callbacks (with <paramref name="withCallbacks"/>,
    /// including the callbacks of a sequence passed on the way). Endless tweens have no end and are not changed.
    /// A completed tween is killed unless it is kept.
    /// </summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsActive || IsNested || IsInfinite) return;
        if (!IsComplete)
        {
            _delayElapsed = Delay;
            GotoPosition(TotalDuration, withCallbacks);
        }
        if (AutoKill) Kill();
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsInfinite && !IsComplete)
        {
            _delayElapsed = Delay;
            GotoPosition(TotalDuration, true);
        }
        IsActive = false;
        Killed?.Invoke();
        OnKilled();
    }

    /// <summary>
    /// Moves to <paramref name="time"/> seconds into the loops (delay excluded) without callbacks; plays from
    /// there with <paramref name="andPlay"/>, else pauses.
    /// </summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (!IsActive) return;
        _delayElapsed = Delay;
        var pos = Math.Max(0f, time);
        if (!IsInfinite) pos = Math.Min(pos, TotalDuration);
        GotoPosition(pos, false);
        _paused = !andPlay;
    }

    /// <summary>Advances a root tween by one frame.</summary>
    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        if (!IsActive || _paused || IsComplete || IsNested) return;
        var dt = (IgnoreTimeScale ? unscaledDeltaTime : deltaTime) * TimeScale;
        if (dt < 0f) dt = 0f;
        if (_delayElapsed < Delay)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay) return;
            dt = _delayElapsed - Delay;
            _delayElapsed = Delay;
        }
        var pos = Elapsed + dt;
        if (!IsInfinite) pos = Math.Min(pos, TotalDuration);
        GotoPosition(pos, true);
        if (IsComplete && AutoKill && IsActive) Kill();
    }

    /// <summary>
    /// Sets the tween to <paramref name="position"/> (time inside the loops), starting it first when needed.
    /// <paramref name="parentIncrement"/> is the loop offset an incremental parent sequence adds.
    /// </summary>
    internal void GotoPosition(float position, bool fireCallbacks, int parentIncrement = 0)
    {
        if (!IsActive) return;
        if (!HasStarted)
        {
            HasStarted = true;
            StartUp();
            if (fireCallbacks) Started?.Invoke();
            if (!IsActive) return;
        }
        var previous = Elapsed;
        Elapsed = position;
        Render(previous, position, fireCallbacks, parentIncrement);
        if (!IsActive) return;
        if (fireCallbacks)
        {
            var steps = LoopOf(position).Completed - LoopOf(previous).Completed;
            for (var i = 0; i < steps && StepCompleted != null && IsActive; i++) StepCompleted();
            if (IsActive) Updated?.Invoke();
            // A callback may have killed the tween: then it does not complete any more.
            if (!IsActive) return;
        }
        var done = !IsInfinite && position >= TotalDuration;
        if (done && !IsComplete)
        {
            IsComplete = true;
            if (fireCallbacks) Completed?.Invoke();
        }
        else if (!done) IsComplete = false;
    }

    /// <summary>Kills a tween inside a killed sequence, without callbacks.</summary>
    internal void KillNested()
    {
        if (!IsActive) return;
        IsActive = false;
        OnKilled();
    }

    /// <summary>Rewinds a nested tween that has started to its very start, without callbacks.</summary>
    internal void ResetNested(int parentIncrement)
    {
        if (!HasStarted) return;
        GotoPosition(0f, false, parentIncrement);
    }

    /// <summary>Takes the start values; runs once when the tween starts (and again after a rewind).</summary>
    protected abstract void StartUp();

    /// <summary>Shows the tween at <paramref name="position"/>; <paramref name="previous"/> is where it stood.</summary>
    protected abstract void Render(float previous, float position, bool fireCallbacks, int parentIncrement);

    protected virtual void OnKilled() { }

    /// <summary>Splits a position into finished loops, the loop being played and the time inside it (before yoyo mirroring).</summary>
    internal (int Completed, int Loop, float Local) LoopOf(float position)
    {
        if (Duration <= 0f) return IsInfinite ? (0, 0, 0f) : (Loops, Loops - 1, 0f);
        if (!IsInfinite && position >= TotalDuration) return (Loops, Loops - 1, Duration);
        var completed = (int)MathF.Floor(position / Duration);
        var local = position - completed * Duration;
        return (completed, completed, local);
    }

    /// <summary>Progress 0..1 inside the loop for <paramref name="position"/>, mirrored on backward yoyo loops.</summary>
    internal float ProgressOf(float position, out int loop)
    {
        var (_, l, local) = LoopOf(position);
        loop = l;
        var t = Duration <= 0f ? 1f : local / Duration;
        if (LoopType == LoopType.Yoyo && (l & 1) == 1) t = 1f - t;
        return t;
    }

    internal float ApplyEase(float t)
    {
        if (CustomEase != null) return t <= 0f ? CustomEase(0f) : t >= 1f ? CustomEase(1f) : CustomEase(t);
        // An unset ease takes the default of the set that plays the tween.
        return EaseFunctions.Evaluate(Ease == Ease.Unset && Owner != null ? Owner.DefaultEase : Ease, t);
    }

    internal void SetCurve(AnimationCurve curve)
    {
        var keys = curve.Keys;
        var start = keys.Count > 0 ? keys[0].Time : 0f;
        var end = keys.Count > 0 ? keys[^1].Time : 1f;
        var span = end - start;
        CustomEase = span <= 0f ? curve.Evaluate : t => curve.Evaluate(start + t * span);
    }

    /// <summary>True when the target is a scene object, component or transform that was destroyed.</summary>
    internal static bool IsDestroyedTarget(object? target) => target switch
    {
        SceneObject o => o.IsDestroyed,
        Component c => c.IsDestroyed || c.SceneObject is { IsDestroyed: true },
        Transform t => t.SceneObject.IsDestroyed,
        _ => false,
    };

    internal bool TargetDestroyed => IsDestroyedTarget(Target);
}
