/*
 * Reads the look of the super-gem shop items, checks at load that each has a foreground, and
 * serves them by their numeric id.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Purchases.Configs;

/// <summary>The look of the super-gem shop items (by the super-gem shop table's id). Authored in <see cref="ResourcePath"/>.</summary>
public sealed class SuperGemsCurrencyShopItemsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SuperGemsCurrencyShopItemsConfig";

    [JsonRequired] public List<CurrencyShopItemSetting> SuperGemShopItemSettings { get; init; } = new();

    /// <summary>
    /// Matches the row's Id and not its position in the list, so rows can be reordered freely; an
    /// id without a row throws.
    /// </summary>
    public CurrencyShopItemSetting GetSetting(int id) =>
        SuperGemShopItemSettings.FirstOrDefault(s => s.Id == id) ?? throw new InvalidOperationException("No super-gem shop item setting for " + id);

    public static SuperGemsCurrencyShopItemsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<SuperGemsCurrencyShopItemsConfig>(assets, ResourcePath);
        // JsonRequired only demands that the property is present, so an empty foreground has to be
        // caught here.
        for (var i = 0; i < c.SuperGemShopItemSettings.Count; i++)
            ConfigFileCheck.NotEmpty(ResourcePath, $"SuperGemShopItemSettings[{i}].Foreground", c.SuperGemShopItemSettings[i].Foreground);
        return c;
    }
}

/// <summary>One currency shop item's look.</summary>
public sealed class CurrencyShopItemSetting
{
    [JsonRequired] public int Id { get; init; }
    /// <summary>
    /// Optional in the JSON, unlike Foreground, and empty when left out.
    /// </summary>
    public string Background { get; init; } = "";
    [JsonRequired] public string Foreground { get; init; } = "";
    public bool HasDealRibbon { get; init; }
}
