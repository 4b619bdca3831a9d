namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Season-pass (premium) rewards of the season objectives, grouped by ObjectiveId.
/// </summary>
public sealed class SeasonObjectivePremiumRewardsEntity: IBalancingTable
{
    public List<SeasonObjectivePremiumRewardsEntity.Param> Params = new();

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
