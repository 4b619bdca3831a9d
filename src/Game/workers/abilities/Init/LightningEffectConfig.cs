using Engine;

namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>The lightning toward the market. Distances are in world units; the floor draws <see cref="LayerUnitsPerUnit"/> units each.</summary>
public sealed class LightningEffectConfig
{
    public const float LayerUnitsPerUnit = 20f;

    public float ActiveTime { get; init; } = 0.1f;
    public float NodeDistance { get; init; } = 2f;
    public float Spread { get; init; } = 0.5f;
    public Color LightningColor { get; init; } = new(0, 1, 1, 1);
    public int ChainLightningTargetCount { get; init; } = 3;
}
