using _Scripts.Core.Balancing;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.Workers.Balancing.Init;

/// <summary>
/// The level data of regular workers, which has no table: level 0 is not hired, level 1 hired, and the level costs
/// nothing in its own currency (the hire is paid separately in cash).
/// </summary>
public sealed class RegularWorkerLevelImporter : AbstractImporter, ICostData, IEntryCheckData, IBigUpgradeData
{
    public const int MaxRegularWorkerLevel = 1;

    public int MaxEntry => MaxRegularWorkerLevel;
    public double GetCost(int id) => 0;
    public bool HasEntry(int id) => id < MaxRegularWorkerLevel + 1;
    public bool IsBigUpgrade(int level) => false;
    public int NextBigUpgrade(int level) => throw new NotImplementedException();
    public int LastBigUpgrade(int level) => throw new NotImplementedException();
    public BigUpgradeType GetRewardText(int level) => throw new NotImplementedException();
}
