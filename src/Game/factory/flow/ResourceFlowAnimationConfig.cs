namespace _Scripts.Entities.ResourceFlow;

/// <summary>Timing and speeds of the flying goods and money icons.</summary>
public sealed class ResourceFlowAnimationConfig
{
    public float FlowEntitySpawnTime { get; init; } = 0.25f;
    public float WorkstationFlowInitialSpeed { get; init; } = 2f;
    public float WorkstationFlowAccelerationDelay { get; init; } = 0.1f;
    public float WorkstationFlowAcceleration { get; init; } = 8f;
    public float TransporterFlowInitialSpeed { get; init; } = 1.5f;
    public float TransporterFlowAccelerationDelay { get; init; } = 0.15f;
    public float TransporterFlowAcceleration { get; init; } = 10f;
}
