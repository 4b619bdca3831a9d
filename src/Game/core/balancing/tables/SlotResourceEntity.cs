namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per factory and slot, indexed by Factory and then Slot; regular and event rows are merged.
/// </summary>
public sealed class SlotResourceEntity: IBalancingTable
{
    public List<SlotResourceEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the factory (Factory value)</summary>
        public int Factory;
        /// <summary>slot number</summary>
        public int Slot;
        /// <summary>resource produced by the workstation of that slot (Resource value)</summary>
        public int Resource;
    }
}
