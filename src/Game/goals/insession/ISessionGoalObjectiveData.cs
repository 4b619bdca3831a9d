namespace _Scripts.Entities.Goals;

/// <summary>The requirement type of an objective id of a goal table.</summary>
public interface ISessionGoalObjectiveData
{
    InSessionGoalRequirementType GetInSessionGoalRequirementType(int objectiveId);
}
