/*
 * Matches each objective id in the tables with its record in the save game and builds the model
 * class its requirement type needs. The data source must be initialized first, as its ids drive
 * the creation. The finished models are then passed to the completion controller, which pays their
 * rewards. Models and controller alike belong to the disposer handed in.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Objectives.Init;

/// <summary>Builds the objective models of an event factory from the save game, and their completion controller, into the given disposer.</summary>
public sealed class EventObjectiveFactory(IEventObjectiveData data, IWorkstationObjectiveData workstations)
{
    /// <summary>
    /// ToList builds the models right here, once each and in table order; a lazy sequence would
    /// create and register new ones on each pass.
    /// </summary>
    public List<IEventFactoryObjectiveModel> CreateEventObjectiveModels(EventObjectivesSavegame savegame, CompositeDisposable disposer) =>
        data.GetObjectiveIds().Select(id => CreateEventObjectiveModel(id, savegame, disposer)).ToList();

    public IEventFactoryObjectiveModel CreateEventObjectiveModel(int objectiveId, EventObjectivesSavegame savegame, CompositeDisposable disposer)
    {
        var type = data.GetRequirementType(objectiveId);
        // The save game must already hold a record for each table id; a missing one is an error,
        // not a fresh objective. If an id were stored twice, the first record would be used.
        var stored = savegame.AllEventObjectives.FirstOrDefault(o => o.ObjectiveId.Value == objectiveId)
            ?? throw new InvalidOperationException($"The save game has no event objective {objectiveId}.");
        EventFactoryObjectiveModel model = type switch
        {
            EventFactoryObjectiveRequirementType.WorkstationLevel => new WorkstationLevelEventObjectiveModel(stored, data, workstations),
            EventFactoryObjectiveRequirementType.AllManagers or EventFactoryObjectiveRequirementType.MaxAll or EventFactoryObjectiveRequirementType.Elite =>
                new EventFactoryObjectiveModel(stored, data),
            _ => throw new ArgumentOutOfRangeException(nameof(objectiveId), type, $"RequirementType [{type}] is not supported"),
        };
        // The disposer owns the model, so callers don't dispose it themselves.
        disposer.Add(model);
        return model;
    }

    /// <summary>
    /// Create the controller before any objective can complete: it reacts only to a switch from
    /// false to true that it sees, so one completed earlier is not paid. A null notification drops
    /// the pop-in but not the payment.
    /// </summary>
    public EventObjectiveCompletionController CreateEventObjectiveCompletionController(IReadOnlyList<IEventFactoryObjectiveModel> objectiveModels,
        IRewardProcessorFacade rewardProcessorFacade, EventFactorySelectorModel eventFactorySelectorModel,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> consumableBoostControllers, IEventSeasonRunningState eventSeason,
        IEventFactoryObjectiveNotification? notification, CompositeDisposable disposer) =>
        new EventObjectiveCompletionController(objectiveModels, rewardProcessorFacade, eventFactorySelectorModel, consumableBoostControllers, eventSeason,
            notification).AddTo(disposer);

    /// <summary>The badge objectives keyed by their tier.</summary>
    public static Dictionary<EventBadgeTier, IEventFactoryObjectiveModel> BadgeObjectivesByTier(IEnumerable<IEventFactoryObjectiveModel> models) =>
        EventObjectiveModelFilter.GetBadgeObjectivesOnly(models).ToDictionary(m => m.BadgeTier);
}
