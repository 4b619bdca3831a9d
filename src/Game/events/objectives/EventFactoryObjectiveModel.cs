/*
 * Joins one saved objective to its table values. The base class takes the save record, and the
 * constructor reads the type, badge flag, tier and rewards once by the record's id, so later table
 * changes don't reach a built model.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>An event-factory objective over its stored completion flag, with its table values and rewards.</summary>
public class EventFactoryObjectiveModel : ObjectiveModel, IEventFactoryObjectiveModel
{
    public EventFactoryObjectiveModel(ObjectiveSavegame objectiveSavegame, IEventObjectiveData data) : base(objectiveSavegame)
    {
        ArgumentNullException.ThrowIfNull(data);
        var id = objectiveSavegame.ObjectiveId.Value;
        RequirementType = data.GetRequirementType(id);
        IsBadgeObjective = data.IsBadgeObjective(id);
        BadgeTier = data.GetEventBadgeTier(id);
        // The importer throws for an id without a reward row, so an objective can't be built
        // unless the table pays at least one reward for it.
        RewardItems = data.GetRewardItems(id);
    }

    public EventFactoryObjectiveRequirementType RequirementType { get; }
    public bool IsBadgeObjective { get; }
    public EventBadgeTier BadgeTier { get; }
}
