namespace Engine.Runtime;

/// <summary>
/// The game's clock: a <see cref="TimeProvider"/> that only moves when the frame loop advances it.
/// Timers created on it fire from <see cref="Advance"/> on the loop's thread, in order of their due time
/// (ties in creation order). While a callback runs, "now" is that timer's own due time, so a timer started
/// from inside a callback is measured from the moment the previous one fell due, not from the frame that
/// noticed it: chains of one-shot timers never drift with the frame rate. Timers that fall due before the
/// frame's target time, including ones created by callbacks of the same frame, fire in that frame.
/// </summary>
public sealed class FrameClock : TimeProvider
{
    private readonly PriorityQueue<Entry, (long Due, long Seq)> _queue = new();
    private readonly TimeZoneInfo _localZone;
    private long _nowTicks;
    private long _wallOffsetTicks;
    private long _seq;
    private bool _advancing;

    /// <param name="startUtc">The UTC time the clock shows before the first advance.</param>
    /// <param name="localZone">Time zone for local times; the machine's own by default.</param>
    public FrameClock(DateTimeOffset startUtc, TimeZoneInfo? localZone = null)
    {
        _wallOffsetTicks = startUtc.UtcTicks;
        _localZone = localZone ?? TimeZoneInfo.Local;
    }

    /// <summary>
    /// The machine's clock, read where a host starts its clock (and follows the wall clock after a suspension): the one
    /// place the engine reads it. Everything else reads the time through the host's <see cref="FrameClock"/>.
    /// </summary>
#pragma warning disable RS0030 // The game's clock starts from the machine's clock: this is where it is read.
    public static DateTimeOffset MachineUtcNow() => DateTimeOffset.UtcNow;
#pragma warning restore RS0030

    /// <summary>Time the clock has advanced since it was made.</summary>
    public TimeSpan Elapsed => TimeSpan.FromTicks(_nowTicks);

    /// <summary>Timers waiting to fire (disposed and re-armed ones are not counted).</summary>
    public int PendingTimers { get; private set; }

    public override TimeZoneInfo LocalTimeZone => _localZone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override long GetTimestamp() => _nowTicks;
    public override DateTimeOffset GetUtcNow() => new(_wallOffsetTicks + _nowTicks, TimeSpan.Zero);

    /// <summary>
    /// Moves what <see cref="TimeProvider.GetUtcNow"/> reports to <paramref name="utcNow"/> without moving
    /// the timeline: pending timers keep their remaining time. The desktop host uses this to follow the
    /// wall clock after the program was suspended.
    /// </summary>
    public void SetUtcNow(DateTimeOffset utcNow) => _wallOffsetTicks = utcNow.UtcTicks - _nowTicks;

    /// <summary>Advances the timeline by <paramref name="delta"/>, firing every timer that falls due on the way.</summary>
    public void Advance(TimeSpan delta)
    {
        if (delta < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(delta), delta, "The clock cannot go back.");
        if (_advancing) throw new InvalidOperationException("The frame clock cannot be advanced from inside one of its own timer callbacks.");
        var target = _nowTicks + delta.Ticks;
        _advancing = true;
        try
        {
            while (_queue.TryPeek(out var entry, out var key) && key.Due <= target)
            {
                _queue.Dequeue();
                var timer = entry.Timer;
                if (entry.Version != timer.Version || timer.Disposed) continue;
                PendingTimers--;
                timer.Scheduled = false;
                if (key.Due > _nowTicks) _nowTicks = key.Due;
                // A periodic timer is pending again, and counted again, until its next firing.
                if (timer.PeriodTicks > 0) Schedule(timer, key.Due + timer.PeriodTicks);
                timer.Callback(timer.State);
            }
        }
        finally
        {
            // Even when a callback throws, the clock reaches the frame's time; timers still due fire next frame.
            _nowTicks = Math.Max(_nowTicks, target);
            _advancing = false;
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var timer = new ClockTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private void Schedule(ClockTimer timer, long due)
    {
        if (!timer.Scheduled) PendingTimers++;
        timer.Scheduled = true;
        timer.Version++;
        _queue.Enqueue(new Entry(timer, timer.Version), (due, _seq++));
    }

    private void Unschedule(ClockTimer timer)
    {
        if (timer.Scheduled) PendingTimers--;
        timer.Scheduled = false;
        timer.Version++;
    }

    private static void CheckSpan(TimeSpan span, string name)
    {
        if (span < TimeSpan.Zero && span != Timeout.InfiniteTimeSpan)
            throw new ArgumentOutOfRangeException(name, span, "Must be zero or more, or infinite.");
    }

    private readonly record struct Entry(ClockTimer Timer, int Version);

    private sealed class ClockTimer(FrameClock clock, TimerCallback callback, object? state) : ITimer
    {
        public TimerCallback Callback { get; } = callback;
        public object? State { get; } = state;
        public long PeriodTicks;
        public int Version;
        public bool Scheduled;
        public bool Disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            CheckSpan(dueTime, nameof(dueTime));
            CheckSpan(period, nameof(period));
            if (Disposed) return false;
            PeriodTicks = period == Timeout.InfiniteTimeSpan ? 0 : period.Ticks;
            if (dueTime == Timeout.InfiniteTimeSpan) clock.Unschedule(this);
            else clock.Schedule(this, clock._nowTicks + dueTime.Ticks);
            return true;
        }

        public void Dispose()
        {
            if (Disposed) return;
            clock.Unschedule(this);
            Disposed = true;
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
