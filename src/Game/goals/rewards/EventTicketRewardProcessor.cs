using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Grants EventTicket rewards: earns the amount, then plays the big fanfare.</summary>
public sealed class EventTicketRewardProcessor(ICurrencyController currency, IEventBus eventBus)
    : CurrencyRewardProcessor(RewardProcessorType.EventTicket, currency, eventBus ?? throw new ArgumentNullException(nameof(eventBus)));
