namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

/// <summary>A subscription purchase as the desktop store reports it: the receipt's reference, price, currency and store id as given.</summary>
public sealed class EditorSubscriptionPurchasePayload : IDataPlatformPayload
{
    public EditorSubscriptionPurchasePayload() { }
    public EditorSubscriptionPurchasePayload(string receipt, decimal localPrice, string currencyCode, string storeId) =>
        (Receipt, LocalPrice, CurrencyCode, StoreId) = (receipt, localPrice, currencyCode, storeId);
    public string? Receipt { get; init; }
    public decimal LocalPrice { get; init; }
    public string? CurrencyCode { get; init; }
    public string? StoreId { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.SubscriptionPurchase);
}
