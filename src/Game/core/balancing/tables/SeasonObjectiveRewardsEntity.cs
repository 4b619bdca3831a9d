namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Free-track rewards of the season objectives, grouped by ObjectiveId.
/// </summary>
public sealed class SeasonObjectiveRewardsEntity: IBalancingTable
{
    public List<SeasonObjectiveRewardsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int ObjectiveId;
        /// <summary>reward kind (RewardProcessorType value)</summary>
        public int RewardType;
        /// <summary>reward sub-kind</summary>
        public int RewardSubType;
        /// <summary>reward amount</summary>
        public int Amount;
    }
}
