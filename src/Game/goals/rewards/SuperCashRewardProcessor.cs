using _Scripts.Entities.Currencies;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Rewards;

/// <summary>Grants SuperCash rewards: earns the amount, then plays the big fanfare.</summary>
public sealed class SuperCashRewardProcessor(ICurrencyController currency, IEventBus eventBus)
    : CurrencyRewardProcessor(RewardProcessorType.SuperCash, currency, eventBus ?? throw new ArgumentNullException(nameof(eventBus)));
