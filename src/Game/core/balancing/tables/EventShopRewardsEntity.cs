namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// What an event-shop item gives: any number of rows per item, grouped by InventoryId; items whose reward kind is Skill form the skill offers, the one of kind Chest the chest offer.
/// </summary>
public sealed class EventShopRewardsEntity: IBalancingTable
{
    public List<EventShopRewardsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>shop item number</summary>
        public int InventoryId;
        /// <summary>reward kind (RewardProcessorType value)</summary>
        public int RewardType;
        /// <summary>reward sub-kind</summary>
        public int RewardSubType;
        /// <summary>reward amount</summary>
        public double Amount;
    }
}
