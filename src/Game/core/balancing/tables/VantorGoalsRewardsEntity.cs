namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Rewards of the Vantor goals: any number of rows per goal, grouped by Id.
/// </summary>
public sealed class VantorGoalsRewardsEntity: IBalancingTable
{
    public List<VantorGoalsRewardsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>goal number</summary>
        public int Id;
        /// <summary>reward kind (RewardProcessorType value)</summary>
        public int RewardType;
        /// <summary>reward sub-kind</summary>
        public int RewardSubType;
        /// <summary>reward amount</summary>
        public double RewardAmount;
    }
}
