using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Factories;
using R3;

namespace _Scripts.Entities.Events.Objectives.Requirements;

/// <summary>
/// Completes the elite objective when the gold badge objective completes within the first 24 hours of play (the limit
/// included); gold reached later leaves it incomplete for the event. Gold already complete at the load checks at once.
/// </summary>
public sealed class EliteRequirementController : AbstractController
{
    public EliteRequirementController(IEventFactoryObjectiveModel objectiveModel, IEventFactoryObjectiveModel goldObjectiveModel, EventFactorySelectorModel selectorModel)
    {
        ArgumentNullException.ThrowIfNull(objectiveModel);
        ArgumentNullException.ThrowIfNull(goldObjectiveModel);
        ArgumentNullException.ThrowIfNull(selectorModel);
        goldObjectiveModel.IsCompleted.Where(done => done).Subscribe(_ =>
        {
            if (objectiveModel.IsCompleted.CurrentValue) return;
            var current = selectorModel.CurrentEvent.CurrentValue;
            objectiveModel.SetIsCompleted(current != null && current.EventPlayTime <= EventFactoryDataModel.EliteBadgeRequiredSeconds);
        }).AddTo(Disposer);
    }
}
