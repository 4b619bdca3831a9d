using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Production;
using R3;

namespace _Scripts.Entities.Events.Objectives.Requirements;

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
