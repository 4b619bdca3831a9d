using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>The big-upgrade levels of a table.</summary>
public interface IBigUpgradeData
{
    bool IsBigUpgrade(int level);

    /// <summary>The next big-upgrade level above <paramref name="level"/>; tables answer −1 (or another value not above the level) when there is none.</summary>
    int NextBigUpgrade(int level);

    /// <summary>The last big-upgrade level at or below <paramref name="level"/>.</summary>
    int LastBigUpgrade(int level);

    /// <summary>The kind of the big upgrade at that level (an enumeration value, which views turn into text).</summary>
    BigUpgradeType GetRewardText(int level);
}
