using _Scripts.Entities.Currencies;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Rewards;

/// <summary>Grants SkillPoint rewards: earns the amount, then plays the big fanfare.</summary>
public sealed class SkillPointRewardProcessor(ICurrencyController currency, IEventBus eventBus)
    : CurrencyRewardProcessor(RewardProcessorType.SkillPoint, currency, eventBus ?? throw new ArgumentNullException(nameof(eventBus)));
