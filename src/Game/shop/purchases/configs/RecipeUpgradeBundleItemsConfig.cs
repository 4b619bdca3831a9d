/*
 * Reads the recipe-upgrade items and checks each row's item kind, factory and level in turn, so
 * that users of the list get rows that are consistent. The first bad value stops the load with an
 * exception naming its row and property.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Purchases.Configs;

/// <summary>The recipe-upgrade items of the event packages: the event factory and the level each raises its recipes to.</summary>
public sealed class RecipeUpgradeBundleItemsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/RecipeUpgradeBundleItemsConfig";

    [JsonRequired] public List<RecipeUpgradeBundleItemData> Items { get; init; } = new();

    public static RecipeUpgradeBundleItemsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<RecipeUpgradeBundleItemsConfig>(assets, ResourcePath);
        for (var i = 0; i < c.Items.Count; i++)
        {
            var e = c.Items[i];
            // The kind is derived from the item id itself, so an id that parses correctly but
            // belongs to another kind, such as a skill item, is still rejected.
            if (ItemIdUtils.ToIapItemType(e.ItemId) != IapItemType.RecipeUpgrade)
                throw ConfigFileCheck.Fail(ResourcePath, $"Items[{i}].ItemId", $"{e.ItemId} is no recipe-upgrade item.");
            if (!e.Factory.IsEventFactory()) throw ConfigFileCheck.Fail(ResourcePath, $"Items[{i}].Factory", $"{e.Factory} is no event factory.");
            // Parsing alone does not ensure a defined level, because the enum converter also
            // accepts plain numbers. The message casts to int since an undefined value has no name
            // to print.
            if (!Enum.IsDefined(e.RecipeUpgradeLevel)) throw ConfigFileCheck.Fail(ResourcePath, $"Items[{i}].RecipeUpgradeLevel", $"{(int)e.RecipeUpgradeLevel} is no level.");
        }
        return c;
    }
}

/// <summary>One recipe-upgrade item.</summary>
public sealed class RecipeUpgradeBundleItemData
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ItemId>))] public ItemId ItemId { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<Factory>))] public Factory Factory { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<RecipeUpgradeLevel>))] public RecipeUpgradeLevel RecipeUpgradeLevel { get; init; }
}
