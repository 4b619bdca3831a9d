namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Rewards of the daily goals: any number of rows per goal, grouped by Id.
/// </summary>
public sealed class DailyGoalsRewardsEntity: IBalancingTable
{
    public List<DailyGoalsRewardsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>goal number</summary>
        public int Id;
        /// <summary>reward kind (RewardProcessorType value)</summary>
        public int RewardType;
        /// <summary>reward sub-kind, read according to RewardType</summary>
        public int RewardSubType;
        /// <summary>reward amount</summary>
        public double RewardAmount;
    }
}
