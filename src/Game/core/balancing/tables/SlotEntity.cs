namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per workstation slot, keyed by Number.
/// </summary>
public sealed class SlotEntity: IBalancingTable
{
    public List<SlotEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>slot number</summary>
        public int Number;
        /// <summary>cash price of unlocking the slot (placing its workstation)</summary>
        public double Cost;
        /// <summary>cash price of the slot's manager</summary>
        public double ManagerCost;
    }
}
