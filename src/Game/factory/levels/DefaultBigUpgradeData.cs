using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>
/// For levels whose table has no big-upgrade column (skills, the prestige level): every level is a big upgrade of
/// one kind, so every level-up plays the big fanfare.
/// </summary>
public sealed class DefaultBigUpgradeData(BigUpgradeType type) : IBigUpgradeData
{
    private readonly BigUpgradeType _type = type;

    public bool IsBigUpgrade(int level) => true;

    public int NextBigUpgrade(int level) => level;

    public int LastBigUpgrade(int level) => level;

    public BigUpgradeType GetRewardText(int level) => _type;
}
