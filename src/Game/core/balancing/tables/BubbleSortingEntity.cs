namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per HUD bubble kind, keyed by BubbleType.
/// </summary>
public sealed class BubbleSortingEntity: IBalancingTable
{
    public List<BubbleSortingEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the bubble (BubbleType value)</summary>
        public int BubbleType;
        /// <summary>position of the bubble in the HUD order</summary>
        public int SortingIndex;
    }
}
