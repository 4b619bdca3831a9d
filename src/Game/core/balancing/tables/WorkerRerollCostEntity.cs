namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per reroll step, keyed by Step.
/// </summary>
public sealed class WorkerRerollCostEntity: IBalancingTable
{
    public List<WorkerRerollCostEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>number of the reroll</summary>
        public int Step;
        /// <summary>super-cash price of that reroll</summary>
        public double SuperCashCost;
    }
}
