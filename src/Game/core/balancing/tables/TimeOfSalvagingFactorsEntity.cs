namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per salvage count, keyed by AmountOfSalvaging.
/// </summary>
public sealed class TimeOfSalvagingFactorsEntity: IBalancingTable
{
    public List<TimeOfSalvagingFactorsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>number of salvages done</summary>
        public int AmountOfSalvaging;
        /// <summary>salvaging factor for that number of salvages</summary>
        public double SalvagingFactor;
    }
}
