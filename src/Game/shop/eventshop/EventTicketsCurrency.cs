using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>The event tickets the event shop sells for and the shop's counters show: their amount, and how they are earned and spent.</summary>
public sealed record EventTicketsCurrency(ICurrencyModel Model, ICurrencyController Controller);
