using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>
/// Holds the window to its frame rate by sleeping until each frame's start, instead of Raylib's own wait, which spins
/// on the clock for the last twentieth of every wait (about a millisecond of processor time a frame at 30 fps). The
/// frames start on a fixed beat (the previous start plus one period), so the rate keeps to the target on average
/// even though a sleep ends up to a millisecond early; a frame that ran past its beat starts the next at once, and
/// one that fell more than a whole period behind starts a new beat instead of hurrying to catch up.
/// </summary>
public sealed class FramePacer
{
    private readonly Func<long> _now;
    private readonly long _ticksPerSecond;
    private readonly Action<TimeSpan> _sleep;
    private long _next = long.MinValue;
    private int _fps;

    /// <summary>Paces against the monotonic clock, sleeping the thread.</summary>
#pragma warning disable RS0030 // Holding the window's loop until its next frame is due is what the pacer is for.
    public FramePacer()
        : this(Stopwatch.GetTimestamp, Stopwatch.Frequency, Thread.Sleep)
    {
    }
#pragma warning restore RS0030

    /// <summary>Paces against <paramref name="now"/> (ticks, <paramref name="ticksPerSecond"/> a second), waiting with <paramref name="sleep"/>.</summary>
    public FramePacer(Func<long> now, long ticksPerSecond, Action<TimeSpan> sleep)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(ticksPerSecond);
        _now = now;
        _ticksPerSecond = ticksPerSecond;
        _sleep = sleep;
    }

    /// <summary>Frames a second to hold; 0 or less draws as fast as the window allows. A change starts a new beat.</summary>
    public int TargetFrameRate
    {
        get => _fps;
        set
        {
            if (value == _fps) return;
            _fps = value;
            _next = long.MinValue;
        }
    }

    /// <summary>Called when a frame is on screen: waits until the next frame is due.</summary>
    public void FrameDone()
    {
        if (_fps <= 0) return;
        var period = _ticksPerSecond / _fps;
        var now = _now();
        // The first frame, or one that ended more than a period after the next was due: the beat starts over now.
        if (_next == long.MinValue || now - (_next + period) > period) _next = now;
        else _next += period;
        var wait = _next - now;
        if (wait <= 0) return;
        // Whole milliseconds (a sleep lasts at least as long as asked): the frame starts at most a millisecond early.
        var ms = wait * 1000 / _ticksPerSecond;
        if (ms >= 1) _sleep(TimeSpan.FromMilliseconds(ms));
    }
}
