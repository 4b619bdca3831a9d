namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// How the travelling segments of a beam are laid out: one per whole segment length, each looping from origin to
/// destination in the move time, growing over the scale time at the start and shrinking over it at the end, and
/// started one step apart so that they are evenly spaced along the beam.
/// </summary>
public readonly record struct BeamSegmentPlan(int Count, float MoveTime, float ScaleTime, float Step)
{
    public static BeamSegmentPlan For(float beamLength, float segmentLengthUnits, float segmentSpeed, float segmentScaleDistance)
    {
        var count = segmentLengthUnits > 0 ? (int)MathF.Floor(beamLength / segmentLengthUnits) : 0;
        var move = segmentSpeed > 0 ? beamLength / segmentSpeed : 0;
        var scale = segmentSpeed > 0 ? segmentScaleDistance / segmentSpeed : 0;
        return new BeamSegmentPlan(count, move, scale, count > 0 ? move / count : 0);
    }

    /// <summary>How far into its loop segment <paramref name="index"/> starts.</summary>
    public float StartOffset(int index) => index * Step;

    /// <summary>Only every other segment shows its small circle.</summary>
    public static bool ShowsCircle(int index) => index % 2 == 0;

    /// <summary>Fraction of the way along the beam and scale of a segment <paramref name="loopTime"/> seconds into its loop.</summary>
    public (float Along, float Scale) At(float loopTime)
    {
        if (MoveTime <= 0) return (0, 0);
        var t = loopTime % MoveTime;
        if (t < 0) t += MoveTime;
        var scale = ScaleTime <= 0 ? 1f
            : t < ScaleTime ? t / ScaleTime
            : t > MoveTime - ScaleTime ? (MoveTime - t) / ScaleTime
            : 1f;
        return (t / MoveTime, Math.Clamp(scale, 0f, 1f));
    }
}
