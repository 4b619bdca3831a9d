namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Workstation requirements of event objectives, keyed by EventObjectiveId.
/// </summary>
public sealed class EventObjectivesWSRequirementsEntity: IBalancingTable
{
    public List<EventObjectivesWSRequirementsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int EventObjectiveId;
        /// <summary>workstation slot</summary>
        public int RequiredWorkstation;
        /// <summary>level that slot must reach</summary>
        public int RequiredLevel;
    }
}
