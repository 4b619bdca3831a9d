/*
 * Turns each objective model into the controller that watches its condition, chosen by requirement
 * type. The objective models, the gold badge's included, must exist beforehand, as the controllers
 * are handed them. Each controller goes both into the disposer, which ends it with the factory,
 * and into the returned list.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Objectives.Requirements;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Entities.Events.Objectives.Init;

/// <summary>One requirement controller per event objective, by its requirement type, into the given disposer.</summary>
public static class EventFactoryObjectiveRequirementFactory
{
    public static List<IDisposable> CreateRequirementControllers(IEnumerable<IEventFactoryObjectiveModel> eventFactoryObjectiveModels, SlotsModel slotsModel,
        SlotsController slotsController, WorkflowAutomationModel workflowAutomationModel, EventFactorySelectorModel selectorModel,
        LevelModel warehouseLevelModel, LevelModel marketLevelModel, IEventFactoryObjectiveModel eventFactoryGoldBadgeObjectiveModel, CompositeDisposable disposer)
    {
        var controllers = new List<IDisposable>();
        foreach (var model in eventFactoryObjectiveModels)
        {
            // The cast relies on EventObjectiveFactory, which builds a
            // WorkstationLevelEventObjectiveModel for exactly this type; another model class with
            // it would throw. A new requirement type needs a case in both switches.
            IDisposable controller = model.RequirementType switch
            {
                EventFactoryObjectiveRequirementType.WorkstationLevel => new WorkstationLevelRequirementController((WorkstationLevelEventObjectiveModel)model, slotsModel, slotsController),
                EventFactoryObjectiveRequirementType.AllManagers => new AllManagersRequirementController(model, workflowAutomationModel),
                EventFactoryObjectiveRequirementType.MaxAll => new MaxAllRequirementController(model, slotsModel, slotsController, warehouseLevelModel, marketLevelModel),
                EventFactoryObjectiveRequirementType.Elite => new EliteRequirementController(model, eventFactoryGoldBadgeObjectiveModel, selectorModel),
                _ => throw new ArgumentOutOfRangeException(nameof(model), model.RequirementType, $"No Controller found for RequirementType [{model.RequirementType}]"),
            };
            // Added at once rather than after the loop, so that if a later objective throws, the
            // controllers built so far still get disposed.
            disposer.Add(controller);
            controllers.Add(controller);
        }
        return controllers;
    }
}
