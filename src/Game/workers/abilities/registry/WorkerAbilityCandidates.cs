using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.Workers.Abilities.Registry;

/// <summary>
/// Who may start an ability in the loaded factory: an unlocked worker assigned at a workstation of that factory, or
/// the VIP worker wherever it is. The activate-all button and its readiness flag use this one rule.
/// </summary>
public static class WorkerAbilityCandidates
{
    public static bool IsCandidate(WorkerAbilityBundle bundle, Factory currentFactory)
    {
        if (!bundle.WorkerModel.IsUnlocked.CurrentValue) return false;
        var assignment = bundle.WorkerAssignmentModel;
        return (assignment.Factory.CurrentValue == currentFactory && assignment.IsAssigned.CurrentValue) || bundle.WorkerModel.WorkerId.CurrentValue.IsVip();
    }
}
