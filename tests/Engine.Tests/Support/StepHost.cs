using Engine.Animation;
using Engine.Runtime;

namespace Engine.Tests.Support;

/// <summary>
/// The headless host with a frame of 1/32 s: close to the game's 30 frames per second, and exact in binary so
/// that tween and animation times add up without drift. Starts from a clean animation driver.
/// </summary>
public sealed class StepHost : IDisposable
{
    public const float Step = 1f / 32f;

    public StepHost()
    {
        AnimationDriver.Reset();
        Host = new HeadlessHost(stepSeconds: Step);
    }

    public HeadlessHost Host { get; }
    public FrameTime Time => Host.Time;

    public void Run(int frames, float step = Step)
    {
        for (var i = 0; i < frames; i++) Host.RunFrame(step);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> have passed (rounded to whole frames).</summary>
    public void RunSeconds(float seconds, float step = Step) => Run((int)MathF.Round(seconds / step), step);

    public void Dispose()
    {
        Host.Dispose();
        AnimationDriver.Reset();
    }
}
