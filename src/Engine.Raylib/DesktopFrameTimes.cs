namespace Engine.Desktop;

/// <summary>
/// Where the window loop's time went between two frames on screen, in <see cref="System.Diagnostics.Stopwatch"/> ticks,
/// as <see cref="DesktopHost.LoopTimes"/> holds it when <see cref="DesktopHostOptions.FramePresented"/> is called: the
/// previous frame's wait for the target rate and its last steps (the sound card's opening, the wall clock's check),
/// this frame's window checks before the game's frame, the game's frame (<see cref="Runtime.GameHost.RunFrame(TimeSpan)"/>,
/// or the redraw while paused), the renderer's end of the frame and the swap that puts it on screen (or, for a
/// frame that repeats the picture, the input poll that stands in for it).
/// </summary>
public sealed class DesktopFrameTimes
{
    public long PaceTicks { get; internal set; }
    public long TailTicks { get; internal set; }
    public long PreludeTicks { get; internal set; }
    public long FrameTicks { get; internal set; }
    public long EndFrameTicks { get; internal set; }
    public long PresentTicks { get; internal set; }

    /// <summary>
    /// When set, the main thread's processor time in microseconds: the loop then also reads it around the game's
    /// frame, the renderer's end of the frame and the swap, and fills the three processor times below.
    /// </summary>
    public Func<long>? CpuClock { get; set; }

    public long FrameCpuMicros { get; internal set; }
    public long EndFrameCpuMicros { get; internal set; }
    public long PresentCpuMicros { get; internal set; }

    /// <summary>Whether the frame was put on screen (false: it repeated the picture, only the input was read).</summary>
    public bool Presented { get; internal set; }
}
