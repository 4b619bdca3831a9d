using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Store;

/// <summary>
/// One store purchase of the signed-in account as the store reports it: its receipt and signature (checked by the
/// backend before anything is granted), whether its delivery was acknowledged, and a subscription's current end.
/// </summary>
public sealed record StoreTransactionInfo(string TransactionId, string StoreId, ProductType ProductType, DateTime PurchasedAtUtc, DateTime? ExpiresAtUtc,
    bool Acknowledged, string Receipt, string Signature);
