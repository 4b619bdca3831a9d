using R3;

namespace _Scripts.Entities.Goals;

/// <summary>Progress 1 once the tutorial is completed (at once if it already is).</summary>
public sealed class CompletedTutorialObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public CompletedTutorialObjectiveProgressionController(ITutorialModel tutorial, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(tutorial.IsCompleted.Where(v => v), _ => Set(1));
}
