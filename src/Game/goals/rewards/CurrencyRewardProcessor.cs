using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Base of the processors that earn a currency (untracked), with the big fanfare after it for those that play one.</summary>
public abstract class CurrencyRewardProcessor(RewardProcessorType type, ICurrencyController currency, IEventBus? eventBus) : AbstractRewardProcessor(type)
{
    private readonly ICurrencyController _currency = currency ?? throw new ArgumentNullException(nameof(currency));

    public override void Process(IRewardItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        _currency.Earn(itemModel.Amount, CurrencyGainLocation.UnTracked);
        eventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }
}
