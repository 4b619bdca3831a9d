using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;

namespace _Scripts.Services.Online.Economy;

/// <summary>The answer of the store-items query: the store's id and its items, or the backend's error.</summary>
public sealed class GotStoreItemsEvent : AbstractBackendEvent
{
    public GotStoreItemsEvent(BackendError error) : base(error) { }

    public GotStoreItemsEvent(string storeId, IReadOnlyList<JsonObject> items)
    {
        StoreId = storeId ?? throw new ArgumentNullException(nameof(storeId));
        Items = items ?? throw new ArgumentNullException(nameof(items));
    }

    public string? StoreId { get; }

    public IReadOnlyList<JsonObject> Items { get; } = [];

    public override string Type => "CreateGotStoreItemsEvent";
}
