using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>How a season reward item is granted, and whether it can be in a scene.</summary>
public static class SeasonRewardGrant
{
    /// <summary>The first item nothing here can grant, or null when all can.</summary>
    public static IRewardItemModel? FirstUngrantable(IEnumerable<IRewardItemModel> items, IRewardProcessorFacade rewards,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts, InstantCashItemReceiveController? instantCash) =>
        items.FirstOrDefault(i => i.Type switch
        {
            RewardProcessorType.Boost => !boosts.ContainsKey((ConsumableBoostType)i.SubType),
            RewardProcessorType.InstantCash => instantCash == null || !rewards.CanProcess(i.Type),
            >= RewardProcessorType.SuperCash and <= RewardProcessorType.SeasonPoint => !rewards.CanProcess(i.Type),
            _ => true,
        });

    /// <summary>
    /// Grants one item: a boost adds its whole count to its boost (with the received panel when
    /// <paramref name="showPanels"/>), any other kind goes through the processors; shown instant cash opens its
    /// stored-in-inventory panel for one item.
    /// </summary>
    public static void Grant(IRewardItemModel item, IRewardProcessorFacade rewards, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts,
        InstantCashItemReceiveController? instantCash, bool showPanels)
    {
        if (item.Type == RewardProcessorType.Boost)
        {
            var count = (int)Math.Abs(Math.Truncate(item.Amount));
            boosts[(ConsumableBoostType)item.SubType].ReceiveAmountWithPanel(count, showPanels, false);
            return;
        }
        rewards.Process(item);
        if (item.Type == RewardProcessorType.InstantCash && showPanels) instantCash?.ShowStoredPanelFor((InstantCashItemType)item.SubType, 1);
    }
}
