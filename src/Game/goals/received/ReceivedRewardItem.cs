using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// One line of the purchase rewards panel: what a bought item brought, for display only (it grants nothing). An
/// instant-cash item also carries its production time, which names it while its cash worth is nothing yet.
/// </summary>
public sealed record ReceivedRewardItem(ItemId ItemId, RewardType RewardType, int RewardSubType, double Amount, bool IsFree, double? InstantCashSeconds = null);
