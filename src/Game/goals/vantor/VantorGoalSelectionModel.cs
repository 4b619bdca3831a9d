/*
 * Holds the selection that VantorGoalSelectionController writes and the requirement controllers
 * read before testing progress. While the current goal is null, no goal passes that test.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>The current Vantor goal (null until one is chosen) and whether the whole chain is claimed.</summary>
public sealed class VantorGoalSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<VantorGoalObjectiveBundle?> _current = new(null);
    private readonly ReactiveProperty<bool> _completedAll = new(false);

    public VantorGoalSelectionModel()
    {
        _current.AddTo(Disposer);
        _completedAll.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<VantorGoalObjectiveBundle?> CurrentVantorGoalObjectiveBundle => _current;
    public ReadOnlyReactiveProperty<bool> HasCompletedAllGoals => _completedAll;

    /// <summary>
    /// Setting a bundle equal to the current one does not notify subscribers.
    /// </summary>
    public void SetCurrentVantorGoalObjectiveBundle(VantorGoalObjectiveBundle? bundle) => _current.Value = bundle;
    /// <summary>
    /// Leaves the current bundle untouched, so the last goal can stay selected.
    /// </summary>
    public void SetHasCompletedAllGoals(bool value) => _completedAll.Value = value;
}
