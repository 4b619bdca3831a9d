namespace _Scripts.Entities.Goals.Objectives;

/// <summary>An objective's requirement, read once at construction: it does not follow later changes of the table or the id.</summary>
public sealed class ObjectiveRequirementModel<T> : IObjectiveRequirementModel<T>
{
    public ObjectiveRequirementModel(int id, IObjectiveRequirementData<T> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        ObjectiveId = id;
        ObjectiveRequirement = data.GetObjectiveRequirement(id);
    }

    public int ObjectiveId { get; }
    public T ObjectiveRequirement { get; }
}
