using System.Collections;

namespace Engine.Runtime;

/// <summary>
/// Runs <see cref="IEnumerator"/> routines. A routine runs at once up to its first yield, then resumes as its
/// yield says: <c>null</c> (or any unknown value) in the next frame, <see cref="WaitForSeconds"/> and
/// <see cref="WaitForSecondsRealtime"/> in the first frame that reaches the time, <see cref="WaitForEndOfFrame"/>
/// at the end of the current frame, <see cref="WaitUntil"/>/<see cref="WaitWhile"/> in the first later frame
/// whose check passes; a yielded <see cref="IEnumerator"/> runs nested and the routine continues when it ends,
/// and a yielded <see cref="Routine"/> is waited for. An exception inside a routine stops it and propagates.
/// </summary>
public sealed class RoutineRunner
{
    private readonly FrameTime _time;
    private readonly List<Routine> _routines = new();

    /// <param name="time">The host's frame count and times, which decide when waits are over.</param>
    public RoutineRunner(FrameTime time) => _time = time;

    /// <summary>Routines that have not finished or been stopped.</summary>
    public int Count => _routines.Count;

    public Routine Start(IEnumerator routine, object? owner = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var r = new Routine(this, routine, owner);
        _routines.Add(r);
        Step(r);
        return r;
    }

    public void Stop(Routine? routine)
    {
        if (routine is not { IsRunning: true }) return;
        routine.IsRunning = false;
        routine.Stack.Clear();
        _routines.Remove(routine);
    }

    public void StopAll(object owner)
    {
        foreach (var r in _routines.ToArray())
            if (Equals(r.Owner, owner)) Stop(r);
    }

    public void StopAll()
    {
        foreach (var r in _routines.ToArray()) Stop(r);
    }

    /// <summary>Resumes the routines whose wait is over, except end-of-frame waits.</summary>
    public void RunFrame() => Walk(endOfFrame: false);

    /// <summary>Resumes the routines waiting for the end of the frame.</summary>
    public void RunEndOfFrame() => Walk(endOfFrame: true);

    private void Walk(bool endOfFrame)
    {
        if (_routines.Count == 0) return;
        // Routines started or stopped by a step wait for the next walk: the walk is over a copy, in a pooled array.
        var count = _routines.Count;
        var routines = System.Buffers.ArrayPool<Routine>.Shared.Rent(count);
        _routines.CopyTo(routines);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var r = routines[i];
                if (!r.IsRunning || (endOfFrame && r.Wait != Routine.WaitKind.EndOfFrame)) continue;
                if (OwnerGone(r.Owner)) { Stop(r); continue; }
                if (endOfFrame || IsDue(r)) Step(r);
            }
        }
        finally
        {
            Array.Clear(routines, 0, count);
            System.Buffers.ArrayPool<Routine>.Shared.Return(routines);
        }
    }

    private bool IsDue(Routine r) => r.Wait switch
    {
        Routine.WaitKind.NextFrame => _time.FrameCount > r.WaitFrame,
        Routine.WaitKind.GameSeconds => _time.Time >= r.WaitUntilSeconds,
        Routine.WaitKind.RealSeconds => _time.UnscaledTime >= r.WaitUntilSeconds,
        Routine.WaitKind.Until => _time.FrameCount > r.WaitFrame && r.WaitCondition!(),
        Routine.WaitKind.While => _time.FrameCount > r.WaitFrame && !r.WaitCondition!(),
        Routine.WaitKind.Routine => !r.WaitRoutine!.IsRunning,
        _ => false,
    };

    private static bool OwnerGone(object? owner) => owner switch
    {
        Component c => c.IsDestroyed || c.SceneObject is not { IsDestroyed: false, ActiveInHierarchy: true },
        SceneObject o => o.IsDestroyed || !o.ActiveInHierarchy,
        _ => false,
    };

    private void Step(Routine r)
    {
        r.Wait = Routine.WaitKind.None;
        while (r.IsRunning)
        {
            if (r.Stack.Count == 0)
            {
                Stop(r);
                return;
            }
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                Stop(r);
                throw;
            }
            if (!r.IsRunning) return;
            if (!moved)
            {
                r.Stack.Pop();
                continue;
            }
            r.WaitFrame = _time.FrameCount;
            switch (top.Current)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case Routine other when other.IsRunning && other != r:
                    r.Wait = Routine.WaitKind.Routine;
                    r.WaitRoutine = other;
                    return;
                case Routine:
                    continue;
                case WaitForSeconds s:
                    r.Wait = Routine.WaitKind.GameSeconds;
                    r.WaitUntilSeconds = _time.Time + s.Seconds;
                    return;
                case WaitForSecondsRealtime s:
                    r.Wait = Routine.WaitKind.RealSeconds;
                    r.WaitUntilSeconds = _time.UnscaledTime + s.Seconds;
                    return;
                case WaitForEndOfFrame:
                    r.Wait = Routine.WaitKind.EndOfFrame;
                    return;
                case WaitUntil u:
                    r.Wait = Routine.WaitKind.Until;
                    r.WaitCondition = u.Condition;
                    return;
                case WaitWhile w:
                    r.Wait = Routine.WaitKind.While;
                    r.WaitCondition = w.Condition;
                    return;
                default:
                    r.Wait = Routine.WaitKind.NextFrame;
                    return;
            }
        }
    }
}
