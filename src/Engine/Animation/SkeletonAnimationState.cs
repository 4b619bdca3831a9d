using System.Diagnostics.CodeAnalysis;

namespace Engine.Animation;

/// <summary>
/// The tracks of a skeleton and what plays on them. Events, completions and queue changes are reported both on
/// the entries and here for every entry. Unknown animation names are rejected with an <see cref="ArgumentException"/>.
/// </summary>
public sealed class SkeletonAnimationState
{
    private readonly List<SkeletonTrackEntry?> _tracks = new();

    internal SkeletonAnimationState(SkeletonData data) => Data = data;

    public SkeletonData Data { get; }
    public float TimeScale { get; set; } = 1f;
    public IReadOnlyList<SkeletonTrackEntry?> Tracks => _tracks;

    public event Action<SkeletonTrackEntry>? Start;
    public event Action<SkeletonTrackEntry>? Complete;
    public event Action<SkeletonTrackEntry>? End;
    public event Action<SkeletonTrackEntry, SkeletonEventData>? Event;

    public SkeletonTrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    /// <summary>Plays the named animation on the track at once, replacing what played and dropping what was queued.</summary>
    public SkeletonTrackEntry SetAnimation(int trackIndex, string animationName, bool loop) =>
        SetAnimation(trackIndex, Find(animationName), loop);

    public SkeletonTrackEntry SetAnimation(int trackIndex, SkeletonAnimationData animation, bool loop)
    {
        var entry = new SkeletonTrackEntry(trackIndex, animation, loop, 0f);
        Replace(trackIndex, entry);
        return entry;
    }

    /// <summary>
    /// Queues the named animation after the last one on the track. A positive <paramref name="delay"/> is counted
    /// from the start of the previous entry; zero or less is counted from its end (the end of its current loop
    /// for a looping entry). On an empty track the animation starts after <paramref name="delay"/>.
    /// </summary>
    public SkeletonTrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) =>
        AddAnimation(trackIndex, Find(animationName), loop, delay);

    public SkeletonTrackEntry AddAnimation(int trackIndex, SkeletonAnimationData animation, bool loop, float delay)
    {
        var last = GetCurrent(trackIndex);
        if (last == null)
        {
            var first = new SkeletonTrackEntry(trackIndex, animation, loop, Math.Max(0f, delay)) { CurrentDelay = Math.Max(0f, delay) };
            Replace(trackIndex, first);
            return first;
        }
        while (last.Next != null) last = last.Next;
        if (delay <= 0f)
        {
            var d = last.Animation.Duration;
            var end = d;
            if (last.Loop && d > 0f && last == GetCurrent(trackIndex))
                end = d * (MathF.Floor(Math.Max(0f, last.TrackTime - last.CurrentDelay) / d) + 1f);
            delay = last.CurrentDelay + end + delay;
        }
        var entry = new SkeletonTrackEntry(trackIndex, animation, loop, Math.Max(0f, delay));
        last.Next = entry;
        return entry;
    }

    /// <summary>Plays the empty animation (the setup pose); the mix duration is accepted for the caller's sake, the switch is immediate.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers name the mix they want; the switch to the setup pose is immediate.")]
    public SkeletonTrackEntry SetEmptyAnimation(int trackIndex, float mixDuration = 0f) =>
        SetAnimation(trackIndex, SkeletonAnimationData.Empty, false);

    public void ClearTrack(int trackIndex) => Replace(trackIndex, null);

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Advances every track by <paramref name="seconds"/>, scaled by this state's time scale.</summary>
    public void Update(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry == null) continue;
            var dt = seconds * TimeScale * entry.TimeScale;
            if (dt <= 0f) continue;
            AdvanceEntry(entry, dt);
            // Hand over to queued entries whose delay has run out, carrying the time left over.
            while (_tracks[i] is { Next: { } next } current && current.TrackTime >= next.Delay)
            {
                var leftover = current.TrackTime - next.Delay;
                Replace(i, next, keepQueue: true);
                if (leftover > 0f) AdvanceEntry(next, leftover * next.TimeScale / Math.Max(current.TimeScale, 1e-6f));
            }
        }
    }

    private void AdvanceEntry(SkeletonTrackEntry entry, float dt)
    {
        var duration = entry.Animation.Duration;
        var before = entry.TrackTime - entry.CurrentDelay;
        entry.TrackTime += dt;
        var after = entry.TrackTime - entry.CurrentDelay;
        if (after < 0f) return;
        if (duration <= 0f)
        {
            if (entry.CompletedLoops == 0 || entry.Loop && before < 0f)
            {
                entry.CompletedLoops++;
                RaiseComplete(entry);
            }
            return;
        }
        // The pass index is counted, not recomputed from the float time, so a loop boundary that rounds
        // back into the previous pass can never repeat the same pass forever.
        var passIndex = (int)MathF.Floor(Math.Max(0f, before) / duration);
        for (; ; passIndex++)
        {
            if (!entry.Loop && passIndex >= 1) return;
            var passEnd = (passIndex + 1) * duration;
            var local = Math.Min(after, passEnd) - passIndex * duration;
            FireEvents(entry, local, duration, includeEnd: after >= passEnd);
            if (after < passEnd) return;
            entry.CompletedLoops++;
            entry.LastEventTime = -1f;
            RaiseComplete(entry);
            if (!entry.Loop || GetCurrent(entry.TrackIndex) != entry) return;
            if (after <= passEnd) return;
        }
    }

    private void FireEvents(SkeletonTrackEntry entry, float localTime, float duration, bool includeEnd)
    {
        foreach (var e in entry.Animation.Events)
        {
            var at = Math.Min(e.Time, duration);
            var due = at > entry.LastEventTime && (at < localTime || at <= localTime && (at < duration || includeEnd));
            if (!due) continue;
            entry.RaiseEvent(e);
            Event?.Invoke(entry, e);
        }
        entry.LastEventTime = localTime;
    }

    private void RaiseComplete(SkeletonTrackEntry entry)
    {
        entry.RaiseCompleted();
        Complete?.Invoke(entry);
    }

    private void Replace(int trackIndex, SkeletonTrackEntry? entry, bool keepQueue = false)
    {
        while (_tracks.Count <= trackIndex) _tracks.Add(null);
        var old = _tracks[trackIndex];
        _tracks[trackIndex] = entry;
        if (old != null)
        {
            if (!keepQueue) old.Next = null;
            old.RaiseEnded();
            End?.Invoke(old);
        }
        if (entry == null) return;
        if (keepQueue) entry.CurrentDelay = 0f;
        entry.RaiseStarted();
        Start?.Invoke(entry);
    }

    private SkeletonAnimationData Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"Animation not found: {name}", nameof(name));
}
