/*
 * Picks the success or failure constructor of an event by overload, so callers pass either the
 * items or the error.
 */
using System.Collections.ObjectModel;
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;

namespace _Scripts.Services.Online.Economy;

/// <summary>Makes the backend events; lists are handed out read-only.</summary>
public static class BackendEventFactory
{
    public static GotStoreItemsEvent CreateGotStoreItemsEvent(BackendError error) => new(error);

    /// <summary>
    /// The list is wrapped, not copied, so later changes to the caller's list show in the event. A
    /// null list is refused here, a null store id by the event's constructor.
    /// </summary>
    public static GotStoreItemsEvent CreateGotStoreItemsEvent(string storeId, IList<JsonObject> items) =>
        new(storeId, new ReadOnlyCollection<JsonObject>(items ?? throw new ArgumentNullException(nameof(items))));

    public static GotCatalogItemsEvent CreateGotCatalogItemsEvent(IList<JsonObject> items) =>
        new(new ReadOnlyCollection<JsonObject>(items ?? throw new ArgumentNullException(nameof(items))));

    public static GotCatalogItemsEvent CreateGotCatalogItemsEvent(BackendError error) => new(error);
}
