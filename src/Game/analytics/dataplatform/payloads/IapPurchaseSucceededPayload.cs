/*
 * Carries a completed in-app purchase: the item, its transaction id and its price with currency.
 * The price is a decimal, so an amount such as 4.99 is held exactly, where a double would hold
 * only a near value.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class IapPurchaseSucceededPayload : IDataPlatformPayload
{
    public IapPurchaseSucceededPayload() { }
    public IapPurchaseSucceededPayload(string type, string itemStoreId, string transactionId, decimal localPrice, string currencyCode) =>
        (Type, ItemStoreId, TransactionId, LocalPrice, CurrencyCode) = (type, itemStoreId, transactionId, localPrice, currencyCode);
    public string? Type { get; init; }
    public string? ItemStoreId { get; init; }
    public string? TransactionId { get; init; }
    public decimal LocalPrice { get; init; }
    public string? CurrencyCode { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseSucceeded);
}
