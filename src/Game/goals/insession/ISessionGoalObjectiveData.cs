using _Scripts.Entities.Goals.Enums;

namespace _Scripts.Entities.Goals.InSession;

/// <summary>The requirement type of an objective id of a goal table.</summary>
public interface ISessionGoalObjectiveData
{
    InSessionGoalRequirementType GetInSessionGoalRequirementType(int objectiveId);
}
