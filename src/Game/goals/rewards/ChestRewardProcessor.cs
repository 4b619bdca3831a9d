using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Opens chests through the chest queue: one per whole unit of the amount and one more for a remaining fraction; none for 0 or less.</summary>
public sealed class ChestRewardProcessor(Action<ChestType> openQueuedChest) : AbstractRewardProcessor(RewardProcessorType.Chest)
{
    private readonly Action<ChestType> _openQueuedChest = openQueuedChest ?? throw new ArgumentNullException(nameof(openQueuedChest));

    public ChestRewardProcessor(ChestCardsDistributionController chests)
        : this(t => (chests ?? throw new ArgumentNullException(nameof(chests))).OpenChest(t, allowQueueProcessing: true)) { }

    public override void Process(IRewardItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        for (var remaining = itemModel.Amount; remaining > 0; remaining -= 1)
            _openQueuedChest((ChestType)itemModel.SubType);
    }
}
