/*
 * Represents a finished catalogue query, with the success or failure state kept by the base class
 * and the items here.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;

namespace _Scripts.Services.Online.Economy;

/// <summary>The answer of the catalogue query: its items, or the backend's error.</summary>
public sealed class GotCatalogItemsEvent : AbstractBackendEvent
{
    public GotCatalogItemsEvent(IReadOnlyList<JsonObject> catalogItems) => CatalogItems = catalogItems ?? throw new ArgumentNullException(nameof(catalogItems));

    public GotCatalogItemsEvent(BackendError error) : base(error ?? throw new ArgumentNullException(nameof(error))) { }

    /// <summary>
    /// The empty default remains when the error constructor runs, so readers can enumerate a failed
    /// event without a null check.
    /// </summary>
    public IReadOnlyList<JsonObject> CatalogItems { get; } = [];

    public override string Type => "GotCatalogItems";
}
