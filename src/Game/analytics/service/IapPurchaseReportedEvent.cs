using _Scripts.Core.Shop.Enums;

namespace _Scripts.Services.Analytics.Service;

/// <summary>
/// A completed store purchase, published on the event bus by the purchase service: the package, the store's price
/// details, the ids and the store receipt (passed to the providers, never logged).
/// </summary>
public sealed record IapPurchaseReportedEvent(BundleId ProductType, decimal LocalizedPrice, string IsoCurrencyCode, string AnalyticsId, string TransactionId,
    string StoreId, string Receipt);
