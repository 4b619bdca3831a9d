using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Progress 1 once the tutorial is completed (at once if it already is).</summary>
public sealed class CompletedTutorialObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public CompletedTutorialObjectiveProgressionController(ITutorialModel tutorial, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(tutorial.IsCompleted.Where(v => v), _ => Set(1));
}
