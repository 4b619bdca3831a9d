using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// The super-worker assignment tutorial: it starts, expecting the player to act, when the chest tutorial is completed,
/// and finishes as soon as any super worker is assigned to a workstation (one assigned before it started counts).
/// Completed at construction, it does nothing at all.
/// </summary>
public sealed class SuperWorkerAssignmentTutorialController : AbstractTutorialController
{
    private readonly IReadOnlyList<ReadOnlyReactiveProperty<bool>> _assigned;

    /// <param name="assigned">Whether each super worker is assigned.</param>
    public SuperWorkerAssignmentTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel chestClaimedOnceTutorial,
        IReadOnlyList<ReadOnlyReactiveProperty<bool>> assigned) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(chestClaimedOnceTutorial);
        _assigned = assigned ?? throw new ArgumentNullException(nameof(assigned));
        if (IsCompleted) return;
        chestClaimedOnceTutorial.IsCompleted.Where(done => done).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
        Observable.Merge(_assigned.Select(a => a.AsUnitObservable())).Subscribe(_ => UpdateTutorialState()).AddTo(Disposer);
    }

    public void UpdateTutorialState()
    {
        if (_assigned.Any(a => a.CurrentValue)) FinishTutorial();
    }
}
