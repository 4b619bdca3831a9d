namespace _Scripts.Entities.Map;

/// <summary>
/// A feature's build of one named step of the map (<see cref="SceneBuildStep.Name"/>, e.g. "Map idle-cash panel"): a
/// feature binds one in the map scene's context and the map runs it at that step's place in its order, over what the
/// map has built so far. A step that no feature builds stays a placeholder.
/// </summary>
public interface IMapSceneStepBuild
{
    string StepName { get; }

    void Build(MapSceneInitializer map);
}
