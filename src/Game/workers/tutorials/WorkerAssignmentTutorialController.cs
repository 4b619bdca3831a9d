using _Scripts.Entities.Ui;
using _Scripts.Core;
using _Scripts.Entities.Slots;
using R3;

namespace _Scripts.Entities.Workers;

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
