namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Bound by no installer and read by no code; a list of worker ids by seed.
/// </summary>
public sealed class SeedRareWorkerEntity: IBalancingTable
{
    public List<SeedRareWorkerEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>seed number</summary>
        public int Id;
        /// <summary>a worker (WorkerId value)</summary>
        public int WorkerId;
    }
}
