using _Scripts.Entities.SuperWorkers;

namespace _Scripts.Entities.Map;

/// <summary>One of the super workers' builds on the map, run at its step's place in the map's order over the map as it stands.</summary>
public sealed class SuperWorkersMapStep(ISuperWorkersMapStep step) : IMapSceneStepBuild
{
    private readonly ISuperWorkersMapStep _step = step ?? throw new ArgumentNullException(nameof(step));

    public string StepName => _step.StepName;

    public void Build(MapSceneInitializer map) => _step.Build(map);
}
