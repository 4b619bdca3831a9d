namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Rewards of the event objectives: any number of rows per objective, grouped by EventObjectiveId.
/// </summary>
public sealed class EventObjectivesRewardsEntity: IBalancingTable
{
    public List<EventObjectivesRewardsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int EventObjectiveId;
        /// <summary>reward kind (RewardProcessorType value)</summary>
        public int RewardType;
        /// <summary>reward sub-kind</summary>
        public int RewardSubType;
        /// <summary>reward amount</summary>
        public int Amount;
    }
}
