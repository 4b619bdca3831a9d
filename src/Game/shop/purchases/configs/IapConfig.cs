using System.Text.Json.Serialization;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Purchases.Configs;

/// <summary>
/// The shop's run-time settings besides the tables: the instant-cash shop items and their super-cash prices, the icon
/// of each purchasable item, the instant-cash offers' prices and the offers' durations. Authored in
/// <see cref="ResourcePath"/> by tools/BalancingData; checked at load.
/// </summary>
public sealed class IapConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/IapConfig";

    [JsonRequired] public List<InstantCashSetting> InstantCashSettings { get; init; } = new();
    [JsonRequired] public List<IapItemTypeSetting> IapItemSettings { get; init; } = new();
    [JsonRequired] public List<LimitedOfferInstantCashSetting> LimitedOfferInstantCashSettings { get; init; } = new();
    [JsonRequired] public double InstantCashOfferDurationInHours { get; init; }
    [JsonRequired] public double SuperCashOfferDurationInHours { get; init; }

    /// <summary>The icon setting of an item: its own row in its kind's settings, else the kind's default; a kind without settings fails.</summary>
    public IapItemSetting GetIapItemSetting(IapItemType iapItemType, ItemId identifier)
    {
        var type = IapItemSettings.FirstOrDefault(s => s.ItemType == iapItemType)
                   ?? throw new InvalidOperationException($"settings was null, iap type:{iapItemType} , item id: {identifier}");
        return type.IapItemSettings.FirstOrDefault(s => s.DataIdentifier == (int)identifier) ?? type.DefaultIapItemSetting;
    }

    /// <summary>The super-cash price of the instant-cash offer 9001 to 9006.</summary>
    public LimitedOfferInstantCashSetting GetLimitedOfferInstantCashSetting(BundleId bundleId)
    {
        if (bundleId is < BundleId.F1_InstantCashOffer or > BundleId.F6_InstantCashOffer)
            throw new NotImplementedException("BundleId cannot be mapped to LimitedOfferName");
        var name = (LimitedOfferName)(bundleId - BundleId.F1_InstantCashOffer + 1);
        return LimitedOfferInstantCashSettings.FirstOrDefault(s => s.LimitedOfferName == name)
               ?? throw new InvalidOperationException($"No instant-cash offer setting for {name}.");
    }

    public static IapConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<IapConfig>(assets, ResourcePath);
        for (var i = 0; i < c.InstantCashSettings.Count; i++)
            ConfigFileCheck.Positive(ResourcePath, $"InstantCashSettings[{i}].SuperCashCost", c.InstantCashSettings[i].SuperCashCost);
        for (var i = 0; i < c.IapItemSettings.Count; i++)
        {
            var s = c.IapItemSettings[i];
            ConfigFileCheck.NotEmpty(ResourcePath, $"IapItemSettings[{i}].DefaultIapItemSetting.Icon", s.DefaultIapItemSetting.Icon);
            if (c.IapItemSettings.Take(i).Any(o => o.ItemType == s.ItemType))
                throw ConfigFileCheck.Fail(ResourcePath, $"IapItemSettings[{i}].ItemType", $"{s.ItemType} has a setting already.");
        }
        foreach (var name in Enum.GetValues<LimitedOfferName>())
            if (c.LimitedOfferInstantCashSettings.All(s => s.LimitedOfferName != name))
                throw ConfigFileCheck.Fail(ResourcePath, "LimitedOfferInstantCashSettings", $"has no price for {name}.");
        ConfigFileCheck.Positive(ResourcePath, nameof(InstantCashOfferDurationInHours), c.InstantCashOfferDurationInHours);
        ConfigFileCheck.Positive(ResourcePath, nameof(SuperCashOfferDurationInHours), c.SuperCashOfferDurationInHours);
        return c;
    }
}

/// <summary>One instant-cash shop item: whether it is sold, its kind and its super-cash price.</summary>
public sealed class InstantCashSetting
{
    [JsonRequired] public bool Enabled { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<InstantCashItemType>))] public InstantCashItemType InstantCashItemType { get; init; }
    [JsonRequired] public int SuperCashCost { get; init; }
}

/// <summary>The icons of one item kind: a default and per-item rows.</summary>
public sealed class IapItemTypeSetting
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<IapItemType>))] public IapItemType ItemType { get; init; }
    [JsonRequired] public IapItemSetting DefaultIapItemSetting { get; init; } = new();
    [JsonRequired] public List<IapItemSetting> IapItemSettings { get; init; } = new();
}

/// <summary>The icon of one item (<see cref="DataIdentifier"/> the item id, -1 for a kind's default).</summary>
public sealed class IapItemSetting
{
    [JsonRequired] public int DataIdentifier { get; init; } = -1;
    [JsonRequired] public string Icon { get; init; } = "";
}

/// <summary>The super-cash price of one district's instant-cash offer.</summary>
public sealed class LimitedOfferInstantCashSetting
{
    [JsonRequired] public int SuperCashCost { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<LimitedOfferName>))] public LimitedOfferName LimitedOfferName { get; init; }
}
