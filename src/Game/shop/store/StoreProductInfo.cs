using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Store;

/// <summary>One product of the store's catalogue as the store reports it.</summary>
public sealed record StoreProductInfo(string StoreId, ProductType ProductType, string Title, string Description, decimal Price, string PriceText, string CurrencyCode);
