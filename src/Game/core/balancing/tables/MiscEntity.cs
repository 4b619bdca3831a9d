namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Key/value table of single numbers, keyed by MiscKey. Keys read by the game and their readers: "WarehouseManagerCost" (warehouse manager price), "MarketManagerCost" (market manager price), "SuperCashVideoSuperCashAmount" (super cash of the rewarded-video reward), "RegularRewardTimeInterval" (interval of the regular reward), "BoostFriendBonus" and "MaxFriendForBonus" (friend bonus), "IdleCashFactor" (idle income factor), "SecondsUniversalConverter" and "SuperCashUniversalConverter" (conversion of remaining seconds into a super-cash price), "MaxSuperCashCost" and "MinSuperCashCost" (bounds of such prices), "AdCampaignUnlockIdleCash", "ResearchSuperCashAdjustment", "ResearchSuperCashPower", "ResearchSuperCashFactor" (super-cash price of skipping research).
/// </summary>
public sealed class MiscEntity: IBalancingTable
{
    public List<MiscEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the key text</summary>
        public string? MiscKey;
        /// <summary>its value</summary>
        public double MiscValue;
    }
}
