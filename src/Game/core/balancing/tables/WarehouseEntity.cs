namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per warehouse level, keyed by Level.
/// </summary>
public sealed class WarehouseEntity: IBalancingTable
{
    public List<WarehouseEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>warehouse level</summary>
        public int Level;
        /// <summary>cash price of reaching this level</summary>
        public double Cost;
        /// <summary>number of warehouse transporters at this level</summary>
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
