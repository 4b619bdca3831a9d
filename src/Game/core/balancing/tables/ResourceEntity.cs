namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per resource, keyed by Id; regular and event rows are merged.
/// </summary>
public sealed class ResourceEntity: IBalancingTable
{
    public List<ResourceEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the resource (Resource value)</summary>
        public int Id;
        /// <summary>cash value of one unit</summary>
        public double SellValue;
        /// <summary>the resource is an import resource that the warehouse supplies</summary>
        public bool IsAvialableInWarehouse;
        /// <summary>the factory (Factory value) that the resource belongs to</summary>
        public int Factory;
        /// <summary>the resource is available from the start (read only by EventResourceImporter, which no installer binds)</summary>
        public bool AvailableAtTheBeginning;
        /// <summary>amount shown on the sell-value label</summary>
        public double RealSellValue;
    }
}
