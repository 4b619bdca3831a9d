using _Scripts.Core.Balancing;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades.Init;

/// <summary>The big-upgrade reward of the warehouse and the market: one super cash at every big-upgrade level.</summary>
public sealed class WarehouseMarketBigUpgradeRewardImporter : AbstractImporter, IRewardData
{
    private static readonly IReadOnlyList<IRewardItemModel> OneSuperCash = [new RewardItemModel(RewardProcessorType.SuperCash, 0, 1)];

    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => OneSuperCash;
}
