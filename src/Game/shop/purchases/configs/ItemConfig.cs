/*
 * Reads the item icon rows through ConfigFileCheck, rejects a row with an empty icon at load, and
 * then finds icons by item id with a linear search.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Purchases.Configs;

/// <summary>The icon of each bundle item the full-screen offers show. Authored in <see cref="ResourcePath"/>.</summary>
public sealed class ItemConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/ItemConfig";

    [JsonRequired] public List<ItemSetting> Settings { get; init; } = new();

    /// <summary>
    /// The first row with the id wins, and an id without a row throws, so a caller gets a setting
    /// and not null.
    /// </summary>
    public ItemSetting GetItemSetting(ItemId itemId) =>
        Settings.FirstOrDefault(s => s.ItemId == itemId) ?? throw new InvalidOperationException("ItemSetting for ID " + itemId);

    public static ItemConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<ItemConfig>(assets, ResourcePath);
        // The index names the failing row: the third row is reported as Settings[2].Icon.
        for (var i = 0; i < c.Settings.Count; i++) ConfigFileCheck.NotEmpty(ResourcePath, $"Settings[{i}].Icon", c.Settings[i].Icon);
        return c;
    }
}

/// <summary>One item's icon.</summary>
public sealed class ItemSetting
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ItemId>))] public ItemId ItemId { get; init; }
    [JsonRequired] public string Icon { get; init; } = "";
}
