namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>The beam toward the market: how long one trigger keeps it visible and how its segments travel.</summary>
public sealed class BeamEffectConfig
{
    public float ActiveTimeSeconds { get; init; } = 0.6f;
    public float SegmentLengthUnits { get; init; } = 60f;
    public float SegmentSpeed { get; init; } = 400f;
    public float SegmentScaleDistance { get; init; } = 30f;
}
