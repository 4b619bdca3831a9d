namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// A build of the super workers in one named step of the map (<see cref="StepName"/>); the map runs it at that step's
/// place in its order, over what the map has built so far.
/// </summary>
public interface ISuperWorkersMapStep
{
    string StepName { get; }

    void Build(ISuperWorkersMapScene map);
}
