namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// A build of the super workers on the map; the map runs it at the place in its order it gives it, over what the map has
/// built so far. <see cref="StepName"/> names it in the map's build log.
/// </summary>
public interface ISuperWorkersMapStep
{
    string StepName { get; }

    /// <summary>The types this build publishes on the map.</summary>
    IEnumerable<Type> Publishes => [];

    void Build(ISuperWorkersMapScene map);
}
