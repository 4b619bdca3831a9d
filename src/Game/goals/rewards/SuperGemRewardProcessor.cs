using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Grants SuperGem rewards: earns the amount, then plays the big fanfare.</summary>
public sealed class SuperGemRewardProcessor(ICurrencyController currency, IEventBus eventBus)
    : CurrencyRewardProcessor(RewardProcessorType.SuperGem, currency, eventBus ?? throw new ArgumentNullException(nameof(eventBus)));
