/*
 * Passes an instant-cash reward item to the receive controller, with the item's sub-type as the
 * cash item type, and publishes no sound of its own, unlike the boost processor.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Boosts.InstantCash;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Grants instant-cash items silently, whole ones only (3.7 gives 3).</summary>
public sealed class InstantCashRewardProcessor(InstantCashItemReceiveController receive) : AbstractRewardProcessor(RewardProcessorType.InstantCash)
{
    private readonly InstantCashItemReceiveController _receive = receive ?? throw new ArgumentNullException(nameof(receive));

    public override void Process(IRewardItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        // Truncation drops the fraction, it does not round: 0.9 is passed on as 0.
        _receive.ReceiveAmount((InstantCashItemType)itemModel.SubType, Truncated(itemModel.Amount));
    }
}
