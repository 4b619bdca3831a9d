using _Scripts.Entities.Currencies;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Rewards;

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
