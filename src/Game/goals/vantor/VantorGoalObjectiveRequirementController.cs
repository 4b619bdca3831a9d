using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>
/// The completion test of one Vantor goal, on every change of its progress: only the current goal, neither claimed nor
/// completed, is tested, so completion latches and a goal that is not current never completes. Level-like types
/// complete when the progress reaches the required level, event-like types when there is any progress.
/// </summary>
public sealed class VantorGoalObjectiveRequirementController : AbstractController
{
    private readonly VantorGoalObjectiveModel _objective;
    private readonly IObjectiveRequirementModel<int> _level;
    private readonly VantorGoalSelectionModel _selection;

    public VantorGoalObjectiveRequirementController(VantorGoalObjectiveModel objective, IObjectiveProgressionModel progression, IObjectiveRequirementModel<int> level,
        VantorGoalSelectionModel selection)
    {
        _objective = objective ?? throw new ArgumentNullException(nameof(objective));
        _level = level ?? throw new ArgumentNullException(nameof(level));
        _selection = selection ?? throw new ArgumentNullException(nameof(selection));
        progression.CurrentProgression.Subscribe(Test).AddTo(Disposer);
    }

    private void Test(double progress)
    {
        if (_selection.CurrentVantorGoalObjectiveBundle.CurrentValue?.VantorGoalObjectiveModel.ObjectiveId != _objective.ObjectiveId) return;
        if (_objective.IsClaimed.CurrentValue || _objective.IsCompleted.CurrentValue) return;
        _objective.SetIsCompleted(IsMet(_objective.InSessionGoalRequirementType, progress, _level.ObjectiveRequirement));
    }

    public static bool IsMet(InSessionGoalRequirementType type, double progress, int requiredLevel) => type switch
    {
        InSessionGoalRequirementType.UnlockDistrict or InSessionGoalRequirementType.UnlockFactory or InSessionGoalRequirementType.AdCampaign
            or InSessionGoalRequirementType.EarnEventBadge or InSessionGoalRequirementType.UseWorkerAbilitiesAtOnce
            or InSessionGoalRequirementType.ClaimFreeSuperCash or InSessionGoalRequirementType.ClaimFreeWoodenChest => progress > 0,
        >= InSessionGoalRequirementType.UpgradeMarket and <= InSessionGoalRequirementType.ClaimFreeWoodenChest => progress >= requiredLevel,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
