namespace Engine.Animation;

/// <summary>
/// One animation set or queued on a track. <see cref="Completed"/> runs each time the animation reaches its end
/// (every loop of a looping one), <see cref="EventFired"/> for each event passed, <see cref="Started"/> when it
/// becomes the track's current animation and <see cref="Ended"/> when it is replaced or cleared.
/// </summary>
public sealed class SkeletonTrackEntry
{
    internal SkeletonTrackEntry(int trackIndex, SkeletonAnimationData animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
    }

    public int TrackIndex { get; }
    public SkeletonAnimationData Animation { get; }
    public bool Loop { get; set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>
    /// For a queued entry: seconds of the previous entry's track time after which this one becomes current.
    /// For the current entry: seconds it waits before its time starts to run.
    /// </summary>
    public float Delay { get; internal set; }
    /// <summary>Seconds since the entry became current (its delay included), scaled by the time scales.</summary>
    public float TrackTime { get; internal set; }
    /// <summary>Time inside the animation: wraps for looping entries, holds at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var t = Math.Max(0f, TrackTime - CurrentDelay);
            var d = Animation.Duration;
            if (d <= 0f) return 0f;
            return Loop ? t % d : Math.Min(t, d);
        }
    }
    /// <summary>Passes of the animation finished so far.</summary>
    public int CompletedLoops { get; internal set; }
    public bool IsComplete => CompletedLoops > 0;
    public SkeletonTrackEntry? Next { get; internal set; }
    public bool IsEmptyAnimation => Animation.Name == SkeletonAnimationData.EmptyName;

    public event Action<SkeletonTrackEntry>? Started;
    public event Action<SkeletonTrackEntry>? Completed;
    public event Action<SkeletonTrackEntry>? Ended;
    public event Action<SkeletonTrackEntry, SkeletonEventData>? EventFired;

    /// <summary>The delay this entry waits as the current entry (zero when it was queued: the wait was spent in the queue).</summary>
    internal float CurrentDelay { get; set; }
    /// <summary>Animation time already handled for events within the current pass; below 0 before the pass starts.</summary>
    internal float LastEventTime { get; set; } = -1f;

    internal void RaiseStarted() => Started?.Invoke(this);
    internal void RaiseCompleted() => Completed?.Invoke(this);
    internal void RaiseEnded() => Ended?.Invoke(this);
    internal void RaiseEvent(SkeletonEventData e) => EventFired?.Invoke(this, e);

    public override string ToString() => Animation.Name;
}
