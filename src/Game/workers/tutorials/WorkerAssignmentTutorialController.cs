using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Workers.Tutorials;

/// <summary>The worker-assignment tutorial: runs, expecting the tap on Assign, as soon as the worker-hired tutorial is completed.</summary>
public sealed class WorkerAssignmentTutorialController : AbstractController
{
    public WorkerAssignmentTutorialController(ITutorialProgress tutorial, ITutorialProgress workerHiredTutorial)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        ArgumentNullException.ThrowIfNull(workerHiredTutorial);
        if (tutorial.IsCompleted) return;
        workerHiredTutorial.State.Where(s => s == TutorialState.AfterTutorial).Take(1).Subscribe(_ =>
        {
            if (tutorial.IsCompleted) return;
            tutorial.Start();
            tutorial.SetUserActionExpected(true);
        }).AddTo(Disposer);
    }
}
