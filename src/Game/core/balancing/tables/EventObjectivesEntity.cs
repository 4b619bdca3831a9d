namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per event-factory objective, keyed by Id.
/// </summary>
public sealed class EventObjectivesEntity: IBalancingTable
{
    public List<EventObjectivesEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int Id;
        /// <summary>kind (EventFactoryObjectiveRequirementType: WorkstationLevel 0, AllManagers 1, MaxAll 2, Elite 3)</summary>
        public int RequirementType;
        /// <summary>badge the objective belongs to (EventBadgeTier: None 0, Participation 1, Bronze 2, Silver 3, Gold 4, Elite 5)</summary>
        public int BadgeTier;
    }
}
