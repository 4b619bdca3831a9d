namespace _Scripts.Entities.Events.Enums;

/// <summary>What an event-season objective asks for.</summary>
public enum EventSeasonObjectiveRequirementType
{
    SeasonPoints = 0,
}
