using System.Reflection;
using System.Text.Json;

namespace Brightworks.Backend.Purchases;

/// <summary>
/// The products the store stand-in sells: store id, product type, English title (and the title in the game's other
/// languages) and description, price and its text,
/// and a subscription's renewal period. Authored by tools/BalancingData into StoreCatalogue.json, which ships inside
/// this assembly.
/// </summary>
internal sealed partial class StoreCatalogue
{
    /// <summary>The catalogue's reader, made at build time (the backend also runs compiled ahead of time, inside the game).</summary>
    [System.Text.Json.Serialization.JsonSerializable(typeof(StoreCatalogue))]
    private sealed partial class CatalogueJson : System.Text.Json.Serialization.JsonSerializerContext;

    public const string ResourceName = "Brightworks.Backend.Purchases.StoreCatalogue.json";

    public required string CurrencyCode { get; init; }
    public required List<StoreProduct> Products { get; init; }

    public StoreProduct? Find(string storeId) => Products.FirstOrDefault(p => p.StoreId == storeId);

    public static StoreCatalogue LoadShipped()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The store catalogue is missing from the backend assembly.");
        var catalogue = JsonSerializer.Deserialize(stream, CatalogueJson.Default.StoreCatalogue)
            ?? throw new InvalidOperationException("The store catalogue is empty.");
        foreach (var p in catalogue.Products)
        {
            if (p.ProductType is not (StoreProduct.Consumable or StoreProduct.NonConsumable or StoreProduct.Subscription))
                throw new InvalidOperationException($"Store product {p.StoreId} has the unknown type '{p.ProductType}'.");
            if ((p.ProductType == StoreProduct.Subscription) != (p.PeriodDays > 0))
                throw new InvalidOperationException($"Store product {p.StoreId}: only subscriptions have a period.");
        }
        return catalogue;
    }
}

/// <summary>One product of the store.</summary>
internal sealed class StoreProduct
{
    public const string Consumable = "Consumable";
    public const string NonConsumable = "NonConsumable";
    public const string Subscription = "Subscription";

    public required string StoreId { get; init; }
    public required string ProductType { get; init; }
    public required string Title { get; init; }
    /// <summary>The title in the game's other languages, by the language's name ("German", "Japanese", ...).</summary>
    public Dictionary<string, string>? Titles { get; init; }
    public required string Description { get; init; }
    public decimal Price { get; init; }
    public required string PriceText { get; init; }
    public int PeriodDays { get; init; }
}
