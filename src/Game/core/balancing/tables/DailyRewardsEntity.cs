namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per daily reward, keyed by Id.
/// </summary>
public sealed class DailyRewardsEntity: IBalancingTable
{
    public List<DailyRewardsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>daily reward number</summary>
        public int Id;
        /// <summary>reward kind (RewardProcessorType value)</summary>
        public int Type;
        /// <summary>reward sub-kind</summary>
        public int SubType;
        /// <summary>reward amount</summary>
        public double Amount;
    }
}
