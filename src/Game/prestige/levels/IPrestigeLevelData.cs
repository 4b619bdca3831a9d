using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.Prestige.Levels;

/// <summary>The prestige levels of every factory; each query names its factory (event factories share one set of rows).</summary>
public interface IPrestigeLevelData
{
    double GetPrestigeCurrencyReward(Factory factory, int level);

    /// <summary>A new list: empty when the level pays no chest, else one chest item.</summary>
    List<IRewardItemModel> GetRewardItemsForFactoryAndLevel(Factory factory, int level);

    double GetPrestigeBoostFactor(Factory factory, int prestigeLevel);

    double GetCost(Factory factory, int level);

    bool HasLevel(Factory factory, int level);

    /// <summary>The highest level of the factory; −1 for a factory without levels.</summary>
    int MaxLevel(Factory factory);
}
