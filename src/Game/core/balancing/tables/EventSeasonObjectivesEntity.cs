namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per season objective, keyed by Id; the last id of each badge tier marks the end of that tier.
/// </summary>
public sealed class EventSeasonObjectivesEntity: IBalancingTable
{
    public List<EventSeasonObjectivesEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int Id;
        /// <summary>kind (EventSeasonObjectiveRequirementType: SeasonPoints 0)</summary>
        public int RequirementType;
        /// <summary>tier (EventSeasonBadgeTier: None 0, Bronze 1, Silver 2, Gold 3, Elite 4)</summary>
        public int BadgeTier;
    }
}
