using Engine.Animation;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// How the transporter figure stands at one moment of its animation, in units of a 100-wide figure: seen from behind
/// or not, how far it bobs up, how each foot is lifted and swung, how the arms swing, how high the crate is lifted and
/// how it leans.
/// </summary>
public readonly record struct TransporterPose(bool FromBehind, float Bob, float LeftLift, float RightLift, float LeftStep, float RightStep,
    float ArmSwing, float Lift, float Lean)
{
    public static readonly TransporterPose Standing = new(false, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// The pose of <paramref name="entry"/> at its animation time: walking animations step (one step of each foot per
    /// pass), loading lifts the crate to the chest and back, waiting sways; the back skin turns the figure around.
    /// </summary>
    public static TransporterPose Of(SkeletonTrackEntry? entry, string? skin)
    {
        var behind = skin?.StartsWith("Back", StringComparison.Ordinal) == true;
        if (entry == null || entry.Animation.Duration <= 0f) return Standing with { FromBehind = behind };
        var phase = entry.AnimationTime / entry.Animation.Duration;
        var wave = MathF.Sin(phase * 2f * MathF.PI);
        return entry.Animation.Motion switch
        {
            SkeletonMotion.Bob => new TransporterPose(behind, 3f * MathF.Abs(wave), 7f * MathF.Max(0f, wave), 7f * MathF.Max(0f, -wave),
                wave, -wave, wave, 0f, 0f),
            SkeletonMotion.Squash => Standing with { FromBehind = behind, Lift = 14f * MathF.Sin(phase * MathF.PI), Bob = -2f * MathF.Sin(phase * MathF.PI) },
            SkeletonMotion.Sway => Standing with { FromBehind = behind, Lean = wave, ArmSwing = 0.3f * wave },
            _ => Standing with { FromBehind = behind },
        };
    }
}
