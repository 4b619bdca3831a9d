using R3;

namespace _Scripts.Core.Shop.Prices;

/// <summary>A store product's price as the store reports it: the price text and the same price as a number.</summary>
public interface ILocalizedPriceSource
{
    ReadOnlyReactiveProperty<string> LocalizedPriceString { get; }
    ReadOnlyReactiveProperty<decimal> LocalizedPrice { get; }
}
