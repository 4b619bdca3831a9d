using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds 1 for each change of a hired worker's identity (a reroll); workers at level 0 are not hired and do not count.</summary>
public sealed class WorkerRerollObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public WorkerRerollObjectiveProgressionController(IReadOnlyList<WorkerBundle> workers, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        foreach (var worker in workers)
        {
            var level = worker.LevelMcBundle.Model.Level;
            Watch(worker.WorkerModel.WorkerId.Skip(1).Where(_ => level.CurrentValue > 0), _ => Add(1));
        }
    }
}
