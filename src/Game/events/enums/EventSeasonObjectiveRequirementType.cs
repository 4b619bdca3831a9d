namespace _Scripts.Entities.LiveEvents;

/// <summary>What an event-season objective asks for.</summary>
public enum EventSeasonObjectiveRequirementType
{
    SeasonPoints = 0,
}
