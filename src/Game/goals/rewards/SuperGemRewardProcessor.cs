using _Scripts.Entities.Currencies;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Rewards;

/// <summary>Grants SuperGem rewards: earns the amount, then plays the big fanfare.</summary>
public sealed class SuperGemRewardProcessor(ICurrencyController currency, IEventBus eventBus)
    : CurrencyRewardProcessor(RewardProcessorType.SuperGem, currency, eventBus ?? throw new ArgumentNullException(nameof(eventBus)));
