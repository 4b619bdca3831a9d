using R3;

namespace _Scripts.Entities.Shop.Store;

/// <summary>
/// The store behind the purchase service. Every call is an observable that asks anew when subscribed and gives one
/// value or fails.
/// </summary>
public interface IStoreConnection
{
    Observable<IReadOnlyList<StoreProductInfo>> FetchProducts();

    /// <summary>Buys a product: the store records the transaction and answers it with its signed receipt.</summary>
    Observable<StoreTransactionInfo> Purchase(string storeId);

    /// <summary>The transaction a receipt stands for when the store's key signed it for this account; null when it did not.</summary>
    Observable<StoreTransactionInfo?> Verify(string receipt, string signature);

    /// <summary>Tells the store the transaction was delivered (and saved); it is not handed over again.</summary>
    Observable<Unit> Acknowledge(string transactionId);

    /// <summary>Transactions not yet acknowledged, oldest first.</summary>
    Observable<IReadOnlyList<StoreTransactionInfo>> Pending();

    /// <summary>What the account owns: delivered non-consumables and subscriptions still running.</summary>
    Observable<IReadOnlyList<StoreTransactionInfo>> Restore();

    /// <summary>Stops a subscription's renewal at the end of its period.</summary>
    Observable<Unit> CancelSubscription(string transactionId);
}
