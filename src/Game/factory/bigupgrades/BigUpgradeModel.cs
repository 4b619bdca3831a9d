using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades;

/// <summary>Where the previous and the next big upgrade of a level lie, and what the next one brings.</summary>
public sealed class BigUpgradeModel : AbstractModel
{
    private readonly IBigUpgradeData _bigUpgradeData;

    public BigUpgradeModel(IBigUpgradeData bigUpgradeData)
    {
        _bigUpgradeData = bigUpgradeData ?? throw new ArgumentNullException(nameof(bigUpgradeData));
    }

    public int GetPreviousBigUpgradeLevelFromLevel(int level) => _bigUpgradeData.LastBigUpgrade(level);

    /// <summary>The next big upgrade above the level as the table says; a value not above the level means there is none.</summary>
    public int GetNextBigUpgradeLevelFromLevel(int level) => _bigUpgradeData.NextBigUpgrade(level);

    /// <summary>Whether the table names a big upgrade above <paramref name="level"/>.</summary>
    public bool HasNextBigUpgrade(int level) => _bigUpgradeData.NextBigUpgrade(level) > level;

    public string GetNextBigUpgradeReward(int bigUpgradeLevel) => EconomyLocalization.BigUpgrade(_bigUpgradeData.GetRewardText(bigUpgradeLevel));
}
