/*
 * Fixes the factory for reward lookups, so that PrestigeModel can ask by level alone; both methods
 * forward to the level data on each call, and missing data is refused at construction.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.Prestige.Levels;

/// <summary>One factory's prestige rewards per level: stars and the chest item, if any.</summary>
public sealed class PrestigeRewardImporterAdapter(Factory factory, IPrestigeLevelData data) : IRewardData, IPrestigeCurrencyRewardData
{
    private readonly IPrestigeLevelData _data = data ?? throw new ArgumentNullException(nameof(data));

    public Factory Factory { get; } = factory;

    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => _data.GetRewardItemsForFactoryAndLevel(Factory, id);

    public double GetPrestigeCurrencyReward(int level) => _data.GetPrestigeCurrencyReward(Factory, level);
}
