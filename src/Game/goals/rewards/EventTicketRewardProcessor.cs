using _Scripts.Entities.Currencies;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Rewards;

/// <summary>Grants EventTicket rewards: earns the amount, then plays the big fanfare.</summary>
public sealed class EventTicketRewardProcessor(ICurrencyController currency, IEventBus eventBus)
    : CurrencyRewardProcessor(RewardProcessorType.EventTicket, currency, eventBus ?? throw new ArgumentNullException(nameof(eventBus)));
