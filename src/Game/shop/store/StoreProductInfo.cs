namespace _Scripts.Services.Iap;

/// <summary>One product of the store's catalogue as the store reports it.</summary>
public sealed record StoreProductInfo(string StoreId, ProductType ProductType, string Title, string Description, decimal Price, string PriceText, string CurrencyCode);
