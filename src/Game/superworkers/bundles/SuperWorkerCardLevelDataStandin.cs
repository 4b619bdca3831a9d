using _Scripts.Core.Balancing;
using _Scripts.Entities.CostLadder;
using _Scripts.Entities.Levels;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// Stand-in for the card level tables of the super workers, which ship empty until the chests and cards are built:
/// a super worker's level (given by its record) can be read up to <see cref="MaxSuperWorkerLevel"/>, and no level
/// can be bought, neither with cards nor with super gems (the ladder has no step).
/// </summary>
public sealed class SuperWorkerCardLevelDataStandin : ICostData, IEntryCheckData, IBigUpgradeData, ICostLadderData
{
    public const int MaxSuperWorkerLevel = 25;

    public int MaxEntry => MaxSuperWorkerLevel;
    public double GetCost(int id) => 0;
    public bool HasEntry(int id) => false;
    public bool IsBigUpgrade(int level) => false;
    public int NextBigUpgrade(int level) => throw new NotImplementedException();
    public int LastBigUpgrade(int level) => throw new NotImplementedException();
    public BigUpgradeType GetRewardText(int level) => throw new NotImplementedException();
}
