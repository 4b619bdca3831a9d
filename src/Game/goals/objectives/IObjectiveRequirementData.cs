namespace _Scripts.Entities.Goals.Objectives;

/// <summary>A goal table's requirement of an objective id; a missing id is the table's error.</summary>
public interface IObjectiveRequirementData<out T>
{
    T GetObjectiveRequirement(int id);
}
