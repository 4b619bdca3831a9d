using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// One super worker's place in the upgrade tutorials: whether its card's tutorial anchor is shown now (the card has the
/// cards for its next level and, once the upgrade tutorial is over, lacks the super gems for it). The card sets it; the
/// tutorials read it to choose the card the screen scrolls to.
/// </summary>
public sealed class SuperWorkerTutorialModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _showArrow = new(false);

    public SuperWorkerTutorialModel(WorkerId workerIdAssignment)
    {
        WorkerIdAssignment = workerIdAssignment;
        _showArrow.AddTo(Disposer);
    }

    public WorkerId WorkerIdAssignment { get; }

    public ReadOnlyReactiveProperty<bool> ShowArrow => _showArrow;

    public void SetShowArrow(bool value) => _showArrow.Value = value;
}
