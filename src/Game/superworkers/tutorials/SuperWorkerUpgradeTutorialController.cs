using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// The super-worker upgrade tutorial: it starts when an owned super worker (level above 0, the VIP aside) can level
/// up, and finishes when any of them reaches level 2; the unlock to level 1 does not count.
/// </summary>
public sealed class SuperWorkerUpgradeTutorialController : AbstractTutorialController
{
    private readonly IReadOnlyList<LevelModel> _levels;

    /// <param name="levels">The level models of every super worker but the VIP.</param>
    public SuperWorkerUpgradeTutorialController(TutorialBaseModel model, IEventBus eventBus, IReadOnlyList<LevelModel> levels) : base(model, eventBus)
    {
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        // Every level change counts, not only the unlock: the step to level 2 is what finishes the tutorial.
        var changes = _levels.Select(l => l.Level.AsUnitObservable()).Concat(_levels.Select(l => l.LevelUpAvailable.AsUnitObservable()));
        Observable.Merge(changes).Subscribe(_ => UpdateTutorial()).AddTo(Disposer);
        Model.SetIsUserActionExpected(true);
    }

    public bool IsAnySuperWorkerLeveledUp() => _levels.Any(l => l.Level.CurrentValue > 1);

    public void UpdateTutorial()
    {
        if (_levels.Any(l => l.Level.CurrentValue > 0 && l.LevelUpAvailable.CurrentValue)) StartTutorial();
        CheckFinishTutorial();
    }

    public void CheckFinishTutorial()
    {
        if (IsAnySuperWorkerLeveledUp() && IsRunning) FinishTutorial();
    }
}
