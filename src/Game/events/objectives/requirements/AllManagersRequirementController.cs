using _Scripts.Core;
using _Scripts.Entities.Production;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Completes its objective whenever both managers are (or become) active while it is not complete.</summary>
public sealed class AllManagersRequirementController : AbstractController
{
    public AllManagersRequirementController(IEventFactoryObjectiveModel objectiveModel, WorkflowAutomationModel workflowAutomationModel)
    {
        ArgumentNullException.ThrowIfNull(objectiveModel);
        ArgumentNullException.ThrowIfNull(workflowAutomationModel);
        workflowAutomationModel.HasBothManagersActive.Where(active => active && !objectiveModel.IsCompleted.CurrentValue)
            .Subscribe(_ => objectiveModel.SetIsCompleted(true)).AddTo(Disposer);
    }
}
