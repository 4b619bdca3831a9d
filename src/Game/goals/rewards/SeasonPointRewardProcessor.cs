using _Scripts.Core.Goals.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Grants season points: earns the amount, silently.</summary>
public sealed class SeasonPointRewardProcessor(ICurrencyController currency) : CurrencyRewardProcessor(RewardProcessorType.SeasonPoint, currency, null);
