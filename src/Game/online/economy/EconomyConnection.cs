using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Services.Online.Economy;

/// <summary>
/// The store and catalogue queries, sent anew on each subscription. A backend refusal fails with a
/// <see cref="global::_Scripts.Services.Online.Backend.BackendAuthenticationException"/> whose message is the failure event's text. A lost connection fails
/// the same way with the connection error (1123) instead of leaving the query without an end.
/// </summary>
public sealed class EconomyConnection(BackendClient client) : IEconomyConnection
{
    public const string CatalogOperation = "v1/economy/catalog";
    public const string StoreOperation = "v1/economy/store";

    private readonly BackendClient _client = client ?? throw new ArgumentNullException(nameof(client));

    public Observable<GotStoreItemsEvent> GetStoreItems(string storeId)
    {
        ArgumentNullException.ThrowIfNull(storeId);
        return Observable.Defer(() => _client.Call(StoreOperation, new JsonObject { ["storeId"] = storeId }))
            .Select(answer => BackendEventFactory.CreateGotStoreItemsEvent(storeId, Items(answer?["items"])))
            .Catch<GotStoreItemsEvent, BackendException>(e =>
                Observable.Throw<GotStoreItemsEvent>(new BackendAuthenticationException(BackendEventFactory.CreateGotStoreItemsEvent(ErrorOf(e)))));
    }

    public Observable<GotCatalogItemsEvent> GetCatalogItems() =>
        Observable.Defer(() => _client.Call(CatalogOperation, new JsonObject()))
            .Select(answer => BackendEventFactory.CreateGotCatalogItemsEvent(Items(answer?["catalogItems"])))
            .Catch<GotCatalogItemsEvent, BackendException>(e =>
                Observable.Throw<GotCatalogItemsEvent>(new BackendAuthenticationException(BackendEventFactory.CreateGotCatalogItemsEvent(ErrorOf(e)))));

    private static List<JsonObject> Items(JsonNode? list) => (list as JsonArray ?? []).OfType<JsonObject>().Select(i => (JsonObject)i.DeepClone()).ToList();

    private static BackendError ErrorOf(BackendException e) => e.Error ?? new BackendError(0, e.ErrorCode);
}
