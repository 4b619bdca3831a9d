namespace _Scripts.Entities.Events.Objectives;

/// <summary>Splits objectives into the badges' own objectives and the milestones, keeping their order.</summary>
public static class EventObjectiveModelFilter
{
    public static List<IEventFactoryObjectiveModel> GetBadgeObjectivesOnly(IEnumerable<IEventFactoryObjectiveModel> models) =>
        models.Where(m => m.IsBadgeObjective).ToList();

    public static List<IEventFactoryObjectiveModel> GetMilestoneObjectivesOnly(IEnumerable<IEventFactoryObjectiveModel> models) =>
        models.Where(m => !m.IsBadgeObjective).ToList();
}
