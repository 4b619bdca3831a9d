using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Store;

/// <summary>
/// One product of the store's catalogue as the store reports it: its English title, and its title in other languages
/// by the language's name (a language the store has no title for reads the English one).
/// </summary>
public sealed record StoreProductInfo(string StoreId, ProductType ProductType, string Title, string Description, decimal Price, string PriceText, string CurrencyCode,
    IReadOnlyDictionary<string, string>? Titles = null)
{
    public string TitleIn(string language) => Titles != null && Titles.TryGetValue(language, out var title) && title.Length > 0 ? title : Title;
}
