/*
 * Asks the game's backend for every store operation and turns its JSON replies into the shop's
 * records. Each public method sends one operation through BackendClient and maps the reply inside
 * Select, so a malformed reply shows up to the subscriber and not to the caller of the method. The
 * private readers at the end share one strictness: required texts, product types and arrays throw
 * a FormatException when absent, while price, titles and a subscription's end may be left out. The
 * class keeps no state of its own between calls.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Entities.Shop.Store;

/// <summary>The store stand-in on the game's backend (src/Backend/API.md, "Purchases"), on the player's session.</summary>
public sealed class BackendStoreConnection(BackendClient backend) : IStoreConnection
{
    public const string ProductsOperation = "v1/store/products";
    public const string PurchaseOperation = "v1/store/purchase";
    public const string VerifyOperation = "v1/store/verify";
    public const string AcknowledgeOperation = "v1/store/acknowledge";
    public const string PendingOperation = "v1/store/pending";
    public const string RestoreOperation = "v1/store/restore";
    public const string CancelSubscriptionOperation = "v1/store/cancel-subscription";

    public Observable<IReadOnlyList<StoreProductInfo>> FetchProducts() =>
        backend.Call(ProductsOperation, new JsonObject()).Select(reply =>
        {
            // The currency stands once in the reply and is copied into each product, so a reply
            // without it gives no list, even when its product array is empty.
            var currency = Text(reply, "currencyCode");
            // A product without a price counts as 0, but a missing id, title, description or price
            // text throws. A null entry already fails at its storeId, before p! is reached.
            return (IReadOnlyList<StoreProductInfo>)Array(reply, "products").Select(p => new StoreProductInfo(Text(p, "storeId"), Type(p),
                Text(p, "title"), Text(p, "description"), p!["price"]?.GetValue<decimal>() ?? 0, Text(p, "priceText"), currency, Titles(p))).ToList();
        });

    /// <summary>The product's titles by language; an answer without them names the product in English only.</summary>
    private static Dictionary<string, string> Titles(JsonNode? product) =>
        (product?["titles"] as JsonObject)?.Where(t => t.Value?.GetValueKind() == System.Text.Json.JsonValueKind.String)
            .ToDictionary(t => t.Key, t => t.Value!.GetValue<string>()) ?? [];

    public Observable<StoreTransactionInfo> Purchase(string storeId) =>
        backend.Call(PurchaseOperation, new JsonObject { ["storeId"] = storeId }).Select(reply => Transaction(reply?["transaction"]));

    /// <summary>
    /// The transaction is read only when "valid" is true; a false or absent "valid" gives null, and
    /// the reply may then leave the transaction out.
    /// </summary>
    public Observable<StoreTransactionInfo?> Verify(string receipt, string signature) =>
        backend.Call(VerifyOperation, new JsonObject { ["receipt"] = receipt, ["signature"] = signature })
            .Select(reply => reply?["valid"]?.GetValue<bool>() == true ? Transaction(reply["transaction"]) : null);

    public Observable<Unit> Acknowledge(string transactionId) =>
        backend.Call(AcknowledgeOperation, new JsonObject { ["transactionId"] = transactionId }).Select(_ => Unit.Default);

    public Observable<IReadOnlyList<StoreTransactionInfo>> Pending() => List(PendingOperation);

    public Observable<IReadOnlyList<StoreTransactionInfo>> Restore() => List(RestoreOperation);

    public Observable<Unit> CancelSubscription(string transactionId) =>
        backend.Call(CancelSubscriptionOperation, new JsonObject { ["transactionId"] = transactionId }).Select(_ => Unit.Default);

    private Observable<IReadOnlyList<StoreTransactionInfo>> List(string operation) =>
        backend.Call(operation, new JsonObject()).Select(reply => (IReadOnlyList<StoreTransactionInfo>)Array(reply, "transactions").Select(Transaction).ToList());

    /// <summary>
    /// The purchase time is required, so .Value throws when it is absent; a missing end stays null.
    /// The texts are read first, so a null node fails there with a FormatException.
    /// </summary>
    private static StoreTransactionInfo Transaction(JsonNode? t) => new(Text(t, "transactionId"), Text(t, "storeId"), Type(t), Time(t, "purchasedAtUtc")!.Value,
        Time(t, "expiresAtUtc"), t!["acknowledged"]?.GetValue<bool>() == true, Text(t, "receipt"), Text(t, "signature"));

    /// <summary>
    /// TryParse also accepts numbers as text, so "99" would parse to an undefined value; IsDefined
    /// turns that away. Names must match in case.
    /// </summary>
    private static ProductType Type(JsonNode? node) =>
        Enum.TryParse<ProductType>(Text(node, "productType"), out var type) && Enum.IsDefined(type)
            ? type
            : throw new FormatException("The store answered an unknown product type.");

    /// <summary>
    /// An absent field and a JSON null both throw; an empty text passes.
    /// </summary>
    private static string Text(JsonNode? node, string name) =>
        node?[name]?.GetValue<string>() ?? throw new FormatException($"The store's answer has no '{name}'.");

    /// <summary>
    /// The result is in UTC: a text ending in 12:00+02:00 becomes 10:00, and one without an offset
    /// is taken as UTC already.
    /// </summary>
    private static DateTime? Time(JsonNode? node, string name) =>
        node?[name]?.GetValue<string>() is { } text ? DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal) : null;

    /// <summary>
    /// An empty array is a valid answer and gives an empty list; only a missing or non-array value
    /// throws.
    /// </summary>
    private static IEnumerable<JsonNode?> Array(JsonNode? reply, string name) =>
        reply?[name] as JsonArray ?? throw new FormatException($"The store's answer has no '{name}'.");
}
