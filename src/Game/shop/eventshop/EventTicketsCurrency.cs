using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.Shop;

/// <summary>The event tickets the event shop sells for and the shop's counters show: their amount, and how they are earned and spent.</summary>
public sealed record EventTicketsCurrency(ICurrencyModel Model, ICurrencyController Controller);
