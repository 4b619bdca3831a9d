namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per barrier, keyed by BarrierId; a query for an unknown id fails with "Barrier not found! ID: " followed by the id.
/// </summary>
public sealed class BarrierEntity: IBalancingTable
{
    public List<BarrierEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>barrier number</summary>
        public int BarrierId;
        /// <summary>time the barrier takes to open, in seconds (regular districts)</summary>
        public double Duration;
        /// <summary>the same for event factories</summary>
        public double DurationEvent;
        /// <summary>workstation slot that must be reached before the barrier can be opened</summary>
        public int RequiredWorkstation;
        /// <summary>price of opening the barrier</summary>
        public double BarrierCost;
    }
}
