/*
 * Carries one in-app purchase impression: the item, its price with currency, and two type texts.
 */
namespace _Scripts.Services.Analytics.DataPlatform.Payloads;

public sealed class IapImpressionPayload : IDataPlatformPayload
{
    public IapImpressionPayload() { }
    public IapImpressionPayload(string type, string itemStoreId, decimal localPrice, string currencyCode, string impressionType) =>
        (Type, ItemStoreId, LocalPrice, CurrencyCode, ImpressionType) = (type, itemStoreId, localPrice, currencyCode, impressionType);
    public string? Type { get; init; }
    /// <summary>
    /// Declared second although the constructor takes it last; the declaration order decides its
    /// place in the JSON.
    /// </summary>
    public string? ImpressionType { get; init; }
    public string? ItemStoreId { get; init; }
    public decimal LocalPrice { get; init; }
    public string? CurrencyCode { get; init; }
    public string GetEventName() => nameof(DataPlatformEventName.IapImpression);
}
