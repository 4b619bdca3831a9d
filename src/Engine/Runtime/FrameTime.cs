namespace Engine.Runtime;

/// <summary>Per-frame timing, updated by the host at the start of every frame.</summary>
public sealed class FrameTime
{
    /// <summary>Seconds of game time since the previous frame (scaled by <see cref="TimeScale"/>).</summary>
    public float DeltaTime { get; internal set; }
    /// <summary>Seconds since the previous frame, ignoring <see cref="TimeScale"/>.</summary>
    public float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since start-up.</summary>
    public double Time { get; internal set; }
    /// <summary>Unscaled seconds since start-up.</summary>
    public double UnscaledTime { get; internal set; }
    /// <summary>Seconds since start-up as the host's clock sees them.</summary>
    public double RealtimeSinceStartup { get; internal set; }
    public int FrameCount { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Frames per second the host aims for; the game sets 30.</summary>
    public int TargetFrameRate { get; set; } = 30;
}
