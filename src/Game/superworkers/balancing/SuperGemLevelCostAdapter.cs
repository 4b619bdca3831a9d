using _Scripts.Entities.FactoryFloor.CostLadder;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>One rarity's super-gem prices as a ladder: the price of position i is the i-th element, counted from 0.</summary>
public sealed class SuperGemLevelCostAdapter(IReadOnlyList<int> costs) : ICostLadderData
{
    public double GetCost(int id) => costs[id];
    public bool HasEntry(int id) => id >= 0 && id <= MaxEntry;
    public int MaxEntry => costs.Count - 1;
}
