namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per market level, keyed by Level; the same columns as WarehouseEntity, for the market and its transporters.
/// </summary>
public sealed class MarketEntity: IBalancingTable
{
    public List<MarketEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>market level</summary>
        public int Level;
        /// <summary>cash price of reaching this level</summary>
        public double Cost;
        /// <summary>number of market transporters at this level</summary>
        public int NumberOfTransporters;
        /// <summary>load of one transporter</summary>
        public double TransporterCapacity;
        /// <summary>walking speed of a transporter</summary>
        public double TransporterMovingSpeed;
        /// <summary>loading speed of a transporter</summary>
        public double TransporterLoadingSpeed;
        /// <summary>reaching this level is a big upgrade</summary>
        public bool IsBigUpgrade;
        /// <summary>kind of the big upgrade (BigUpgradeType value)</summary>
        public int RewardText;
    }
}
