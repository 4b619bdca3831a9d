using Engine.Animation;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tests.Support;

/// <summary>A bare host that runs frames of a fixed step, for tests of things driven by the frame loop.</summary>
public sealed class StepHost : GameHost
{
    /// <summary>A frame of 1/32 s: close to the game's 30 frames per second, and exact in binary so times add up without drift.</summary>
    public const float Step = 1f / 32f;

    public StepHost() : base(new NullRenderer())
    {
        AnimationDriver.Reset();
    }

    public void Run(int frames, float step = Step)
    {
        for (var i = 0; i < frames; i++) RunFrame(step);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> have passed (rounded to whole frames).</summary>
    public void RunSeconds(float seconds, float step = Step) => Run((int)MathF.Round(seconds / step), step);
}
