using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// Opens a goal's pop-in when the goal becomes completed while its tutorial is past its start. A goal already completed
/// when watched, or completed while the tutorial had not started, opens none.
/// </summary>
public sealed class GoalPopInController : AbstractController
{
    private readonly CompositeDisposable _goal = new();
    private readonly ITutorialModel _gate;
    private readonly Action _open;

    /// <param name="goals">The goal watched now: the current Vantor goal, or a daily slot's goal for the controller's life.</param>
    public GoalPopInController(Observable<IObjectiveModel?> goals, ITutorialModel gate, Action open)
    {
        _gate = gate ?? throw new ArgumentNullException(nameof(gate));
        _open = open ?? throw new ArgumentNullException(nameof(open));
        _goal.AddTo(Disposer);
        goals.Subscribe(Watch).AddTo(Disposer);
    }

    private void Watch(IObjectiveModel? goal)
    {
        _goal.Clear();
        goal?.IsCompleted.Where(_ => _gate.CurrentState.CurrentValue > TutorialState.BeforeTutorial).Pairwise()
            .Where(p => !p.Previous && p.Current).Subscribe(_ => _open()).AddTo(_goal);
    }
}
