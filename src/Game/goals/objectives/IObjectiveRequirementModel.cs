namespace _Scripts.Entities.Goals.Objectives;

/// <summary>What an objective asks for, read from its table once.</summary>
public interface IObjectiveRequirementModel<out T>
{
    int ObjectiveId { get; }
    T ObjectiveRequirement { get; }
}
