using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.Rewards;

/// <summary>Grants season points: earns the amount, silently.</summary>
public sealed class SeasonPointRewardProcessor(ICurrencyController currency) : CurrencyRewardProcessor(RewardProcessorType.SeasonPoint, currency, null);
