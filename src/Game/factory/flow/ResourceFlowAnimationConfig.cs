using System.Text.Json.Serialization;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// Timing and speeds of the flying goods and money icons. Distances are canvas units of the factory floor (its
/// 1080-wide reference), times seconds. A fresh instance holds the class's defaults; the game flies with the values
/// authored in <see cref="ResourcePath"/>, where every field must be present.
/// </summary>
public sealed class ResourceFlowAnimationConfig
{
    public const string ResourcePath = "Configs/ResourceFlowAnimationConfig";

    [JsonRequired] public float FlowEntitySpawnTime { get; init; } = 0.2f;
    [JsonRequired] public float WorkstationFlowInitialSpeed { get; init; } = 240f;
    [JsonRequired] public float WorkstationFlowAccelerationDelay { get; init; } = 0.1f;
    [JsonRequired] public float WorkstationFlowAcceleration { get; init; } = 900f;
    [JsonRequired] public float TransporterFlowInitialSpeed { get; init; } = 200f;
    [JsonRequired] public float TransporterFlowAccelerationDelay { get; init; } = 0.15f;
    [JsonRequired] public float TransporterFlowAcceleration { get; init; } = 1200f;

    /// <summary>One flying icon.</summary>
    [JsonIgnore] public Template<ResourceFlowAnimationView> ResourceFlowAnimationEntityPrefab { get; init; } = ResourceFlowAnimationTemplates.Entity;

    /// <summary>The parent of a factory's icons.</summary>
    [JsonIgnore] public Template<ResourceFlowAnimationPoolView> ResourceFlowAnimationPoolPrefab { get; init; } = ResourceFlowAnimationTemplates.Pool;

    /// <summary>
    /// The authored values, checked: the spawn interval and both initial speeds above 0 (an icon that never moves would
    /// stay busy for ever and grow the pool each spawn), delays and accelerations 0 or more.
    /// </summary>
    public static ResourceFlowAnimationConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<ResourceFlowAnimationConfig>(assets, resourcePath);
        ConfigFileCheck.Positive(resourcePath, nameof(FlowEntitySpawnTime), c.FlowEntitySpawnTime);
        ConfigFileCheck.Positive(resourcePath, nameof(WorkstationFlowInitialSpeed), c.WorkstationFlowInitialSpeed);
        ConfigFileCheck.Positive(resourcePath, nameof(TransporterFlowInitialSpeed), c.TransporterFlowInitialSpeed);
        ConfigFileCheck.NonNegative(resourcePath, nameof(WorkstationFlowAccelerationDelay), c.WorkstationFlowAccelerationDelay);
        ConfigFileCheck.NonNegative(resourcePath, nameof(WorkstationFlowAcceleration), c.WorkstationFlowAcceleration);
        ConfigFileCheck.NonNegative(resourcePath, nameof(TransporterFlowAccelerationDelay), c.TransporterFlowAccelerationDelay);
        ConfigFileCheck.NonNegative(resourcePath, nameof(TransporterFlowAcceleration), c.TransporterFlowAcceleration);
        return c;
    }
}
