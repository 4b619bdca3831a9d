using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Grants SkillPoint rewards: earns the amount, then plays the big fanfare.</summary>
public sealed class SkillPointRewardProcessor(ICurrencyController currency, IEventBus eventBus)
    : CurrencyRewardProcessor(RewardProcessorType.SkillPoint, currency, eventBus ?? throw new ArgumentNullException(nameof(eventBus)));
