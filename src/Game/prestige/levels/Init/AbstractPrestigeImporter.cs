using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.FactoryFloor.Purchases;

namespace _Scripts.Entities.Prestige.Levels.Init;

/// <summary>
/// The prestige levels of every factory, each query naming its factory: all event factories share the rows of key
/// 1000, every other factory is its own key. The cost list's identifier is the factory's value.
/// </summary>
public abstract class AbstractPrestigeImporter : AbstractImporter, IPrestigeLevelData, ICostListData
{
    public const int EventFactoryKey = 1000;

    /// <summary>The key whose rows serve <paramref name="factory"/>.</summary>
    public static int AsEventSafeFactory(Factory factory) => factory.IsEventFactory() ? EventFactoryKey : (int)factory;

    public abstract void Initialize();
    public abstract double GetPrestigeCurrencyReward(Factory factory, int level);
    public abstract List<IRewardItemModel> GetRewardItemsForFactoryAndLevel(Factory factory, int level);
    public abstract double GetPrestigeBoostFactor(Factory factory, int prestigeLevel);
    public abstract double GetCost(Factory factory, int level);
    public abstract bool HasLevel(Factory factory, int level);
    public abstract int MaxLevel(Factory factory);

    double ICostListData.GetCost(int identifier, int level) => GetCost((Factory)identifier, level);
}
