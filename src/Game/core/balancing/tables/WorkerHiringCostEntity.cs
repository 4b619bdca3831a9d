namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// A cost ladder: the rows in their order are its entries 0, 1, 2 and so on, entry n being the HiringCost of row n; the highest entry is the number of rows minus 1; WorkerCount is not read.
/// </summary>
public sealed class WorkerHiringCostEntity: IBalancingTable
{
    public List<WorkerHiringCostEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>number of workers already hired (documentation of the row)</summary>
        public int WorkerCount;
        /// <summary>cash price of a hire at that entry</summary>
        public double HiringCost;
    }
}
