/*
 * Turns a boost reward item into inventory by handing its amount to the one controller whose key
 * is the item's sub-type; RewardProcessorFacade routes items here by the Boost kind passed to the
 * base constructor.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Grants boosts into the inventory, whole ones only (2.9 gives 2), offering one for use at once; then the big fanfare.</summary>
public sealed class ConsumableBoostRewardProcessor(IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts, IEventBus eventBus)
    : AbstractRewardProcessor(RewardProcessorType.Boost)
{
    private readonly IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> _boosts = boosts ?? throw new ArgumentNullException(nameof(boosts));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    public override void Process(IRewardItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        // The indexer throws for a sub-type without a controller, so such an item grants nothing
        // and plays nothing.
        var controller = _boosts[(ConsumableBoostType)itemModel.SubType];
        controller.ReceiveAmountWithUsagePrompt(Truncated(itemModel.Amount), showPanel: true);
        // Published last, so a grant that throws is not followed by the fanfare.
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }
}
