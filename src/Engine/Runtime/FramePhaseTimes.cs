namespace Engine.Runtime;

/// <summary>
/// How long the last frame's hooks took, phase by phase, in <see cref="System.Diagnostics.Stopwatch"/> ticks: filled
/// by <see cref="GameHost.RunFrame(TimeSpan)"/> while it is set as the host's <see cref="GameHost.PhaseTimes"/> (a
/// measuring aid; unset, the frame is not timed). The work the main thread's dispatcher ran and the scene loads and
/// builds completed at the frame's start are counted apart from the rest of the input phase, and the slowest single
/// hook is kept with its time.
/// </summary>
public sealed class FramePhaseTimes
{
    private readonly long[] _ticks = new long[Enum.GetValues<FramePhase>().Length];

    /// <summary>The ticks the hooks of <paramref name="phase"/> took (the dispatcher's and the scene loads' excluded).</summary>
    public long this[FramePhase phase] => _ticks[(int)phase];

    /// <summary>The ticks the work posted to the main thread's dispatcher took.</summary>
    public long DispatcherTicks { get; private set; }

    /// <summary>The ticks the scene loads and builds completed at the frame's start took.</summary>
    public long SceneLoadTicks { get; private set; }

    /// <summary>The slowest hook of the frame and its ticks.</summary>
    public Action? SlowestHook { get; private set; }

    public long SlowestHookTicks { get; private set; }

    internal void Clear()
    {
        Array.Clear(_ticks);
        DispatcherTicks = 0;
        SceneLoadTicks = 0;
        SlowestHook = null;
        SlowestHookTicks = 0;
    }

    internal void Took(FramePhase phase, Action hook, long ticks, bool dispatcher, bool sceneLoads)
    {
        if (dispatcher) DispatcherTicks += ticks;
        else if (sceneLoads) SceneLoadTicks += ticks;
        else _ticks[(int)phase] += ticks;
        if (ticks <= SlowestHookTicks) return;
        SlowestHook = hook;
        SlowestHookTicks = ticks;
    }
}
