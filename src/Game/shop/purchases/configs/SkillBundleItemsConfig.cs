/*
 * Reads the rows that pair an item id with a skill id, and accepts the list only if each item id
 * is of the skill kind.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Purchases.Configs;

/// <summary>The skill items of the event starter packages: the event skill each one sets to its maximum level.</summary>
public sealed class SkillBundleItemsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SkillBundleItemsConfig";

    [JsonRequired] public List<SkillBundleItemData> Items { get; init; } = new();

    public static SkillBundleItemsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<SkillBundleItemsConfig>(assets, ResourcePath);
        // Stops at the first row of another kind; if the second row names a recipe-upgrade item,
        // the failure points to Items[1].ItemId. An empty list passes.
        for (var i = 0; i < c.Items.Count; i++)
            if (ItemIdUtils.ToIapItemType(c.Items[i].ItemId) != IapItemType.Skill)
                throw ConfigFileCheck.Fail(ResourcePath, $"Items[{i}].ItemId", $"{c.Items[i].ItemId} is no skill item.");
        return c;
    }
}

/// <summary>One skill item.</summary>
public sealed class SkillBundleItemData
{
    /// <summary>
    /// Matched by member name, so renaming an ItemId member breaks rows that use the old name.
    /// </summary>
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ItemId>))] public ItemId ItemId { get; init; }
    [JsonRequired] public int SkillId { get; init; }
}
