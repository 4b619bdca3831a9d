using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>
/// Chooses the current Vantor goal: the unclaimed goal with the lowest id. It chooses at once, and again one frame after
/// any goal is claimed. With every goal claimed the chain is finished and the current goal stays as it was (none when
/// the chain was finished at load).
/// </summary>
public sealed class VantorGoalSelectionController : AbstractController
{
    private readonly VantorGoalSelectionModel _selection;
    private readonly IReadOnlyList<VantorGoalObjectiveBundle> _bundles;

    public VantorGoalSelectionController(VantorGoalSelectionModel selection, IReadOnlyList<VantorGoalObjectiveBundle> bundles, FrameProvider frames)
    {
        _selection = selection ?? throw new ArgumentNullException(nameof(selection));
        _bundles = bundles ?? throw new ArgumentNullException(nameof(bundles));
        UpdateCurrentVantorGoal();
        _bundles.Select(b => b.ObjectiveClaimableModel.IsClaimed.Pairwise().Where(p => !p.Previous && p.Current).Select(_ => Unit.Default))
            .Merge().DelayFrame(1, frames).Subscribe(_ => UpdateCurrentVantorGoal()).AddTo(Disposer);
    }

    public VantorGoalObjectiveBundle? GetCurrentVantorGoalObjectiveBundle() =>
        _bundles.OrderBy(b => b.VantorGoalObjectiveModel.ObjectiveId).FirstOrDefault(b => !b.ObjectiveClaimableModel.IsClaimed.CurrentValue);

    public void UpdateCurrentVantorGoal()
    {
        if (GetCurrentVantorGoalObjectiveBundle() is { } current) _selection.SetCurrentVantorGoalObjectiveBundle(current);
        else _selection.SetHasCompletedAllGoals(true);
    }
}
