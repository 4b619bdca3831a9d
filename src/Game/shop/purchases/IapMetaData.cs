namespace _Scripts.Entities.Shop.Purchases;

/// <summary>One store product at purchase time: its price, currency, analytics name, transaction and store id.</summary>
public sealed record IapMetaData(decimal LocalizedPrice, string IsoCurrencyCode, string AnalyticsId, string TransactionId, string StoreId);
