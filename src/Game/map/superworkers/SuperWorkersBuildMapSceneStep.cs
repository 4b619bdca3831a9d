using _Scripts.Entities.Map.World;
using _Scripts.Entities.SuperWorkers.Overview;

namespace _Scripts.Entities.Map.SuperWorkers;

/// <summary>
/// One of the super workers' builds on the map, run at the place in the map's order that the map gives it, over the
/// scene's context as it stands.
/// </summary>
public sealed class SuperWorkersBuildMapSceneStep(ISuperWorkersMapStep step, MapScenePlace place, int order) : IMapSceneStep
{
    private readonly ISuperWorkersMapStep _step = step ?? throw new ArgumentNullException(nameof(step));

    public IEnumerable<MapScenePart> Parts => [new(_step.StepName, place, order, _step.Build)];

    public IEnumerable<Type> Publishes => _step.Publishes;
}
