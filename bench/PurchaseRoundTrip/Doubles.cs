/*
 * Stands in for what surrounds the purchase service in the benchmark, so that a purchase needs no
 * person, sign-in or save file. The store passes each call on to the connection it wraps and
 * completes a task when an acknowledgement is answered, which tells the benchmark that a purchase
 * has ended. The other types answer at once, from constants or from memory, and the currency's
 * running total lets the benchmark check the deliveries.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Store;
using _Scripts.Services.Online.SignIn;
using R3;

namespace Brightworks.PurchaseRoundTrip;

/// <summary>The backend's store, signalling each acknowledgement's answer (the end of a purchase's round trip).</summary>
internal sealed class SignalingStore(IStoreConnection inner) : IStoreConnection
{
    /// <summary>
    /// Continuations run asynchronously, so the waiting benchmark code does not resume inside the
    /// store's own callback.
    /// </summary>
    private TaskCompletionSource _next = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Call this before starting the purchase. Each call replaces the source, so an answer that
    /// arrives earlier completes the previous task and is lost to the new one; only one purchase at
    /// a time can be waited for.
    /// </summary>
    public Task NextAcknowledgement()
    {
        _next = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return _next.Task;
    }

    public Observable<IReadOnlyList<StoreProductInfo>> FetchProducts() => inner.FetchProducts();
    public Observable<StoreTransactionInfo> Purchase(string storeId) => inner.Purchase(storeId);
    public Observable<StoreTransactionInfo?> Verify(string receipt, string signature) => inner.Verify(receipt, signature);
    /// <summary>
    /// The field is read when the answer arrives, not when the call is made. An acknowledgement
    /// that fails without a value leaves the task open, so the waiter needs a time limit.
    /// </summary>
    public Observable<Unit> Acknowledge(string transactionId) => inner.Acknowledge(transactionId).Do(_ => _next.TrySetResult());
    public Observable<IReadOnlyList<StoreTransactionInfo>> Pending() => inner.Pending();
    public Observable<IReadOnlyList<StoreTransactionInfo>> Restore() => inner.Restore();
    public Observable<Unit> CancelSubscription(string transactionId) => inner.CancelSubscription(transactionId);
}

internal sealed class SignedIn : IBackendAuthService
{
    public bool IsAuthenticated => true;
    public ReadOnlyReactiveProperty<string> AuthenticationId { get; } = new ReactiveProperty<string>("bench");
    public Observable<BackendAuthState> AuthenticationStatus => Observable.Return(BackendAuthState.DeviceId);
    public BackendAuthState CurrentStatus => BackendAuthState.DeviceId;
    public Observable<Unit> AttemptDevicePlatformAuthFlow() => Observable.Return(Unit.Default);
}

internal sealed class ConfirmingSheet : IPurchaseSheet
{
    public Observable<bool> Ask(string title, string price) => Observable.Return(true);
}

internal sealed class MemoryLedger : IPurchaseLedger
{
    private readonly HashSet<string> _delivered = new();
    public bool WasDelivered(string transactionId) => _delivered.Contains(transactionId);
    public void RecordDelivered(BundleId bundleId, string transactionId, DateTime timeUtc) => _delivered.Add(transactionId);
    public bool SaveNow() => true;
}

internal sealed class CountingCurrency : ICurrencyController
{
    public double Earned { get; private set; }
    public void Earn(double amount, CurrencyGainLocation gainLocation) => Earned += amount;
    /// <summary>
    /// Refuses every spend, so the total holds gains only.
    /// </summary>
    public bool TrySpend(double amount, CurrencySpendLocation spendLocation) => false;
}

internal sealed class QuietLogger : ILogger
{
    public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Warning;
    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        if (level >= _Scripts.Core.Services.Logging.LogLevel.Error) Console.Error.WriteLine(message);
    }
    public bool LogEnabled(LogLevel level) => level >= LogLevel;
}
