using System.Text.Json.Serialization;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// How boosts and instant-cash items look: an icon and a shine colour per boost kind, a colour per rarity, the icon
/// of the instant-cash items per district, the HUD button's glow, how long the boost-ended pop-in stays, and where the
/// inventory's panels sort. Authored in <see cref="ResourcePath"/>; every boost kind, rarity and regular district
/// needs its entry there.
/// </summary>
public sealed class ConsumableBoostConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/ConsumableBoostConfig";

    public sealed class ConsumableBoostItemSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ConsumableBoostType>))] public ConsumableBoostType BoostType { get; init; }
        [JsonRequired] public string Icon { get; init; } = "";
        [JsonRequired] public string ShineColor { get; init; } = "";
    }

    public sealed class ConsumableBoostRaritySetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ConsumableBoostRarity>))] public ConsumableBoostRarity ConsumableBoostRarity { get; init; }
        [JsonRequired] public string RarityColor { get; init; } = "";
    }

    public sealed class InstantCashDistrictSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<District>))] public District District { get; init; }
        [JsonRequired] public string ItemImage { get; init; } = "";
    }

    [JsonRequired] public List<ConsumableBoostConfig.ConsumableBoostItemSetting> ItemSettings { get; init; } = new();
    [JsonRequired] public List<ConsumableBoostConfig.ConsumableBoostRaritySetting> RaritySettings { get; init; } = new();
    [JsonRequired] public List<ConsumableBoostConfig.InstantCashDistrictSetting> InstantCashSettings { get; init; } = new();

    /// <summary>The HUD button's glow fades between these opacities (0 to 1) over <see cref="GlowTweenDuration"/> seconds.</summary>
    [JsonRequired] public float GlowAlphaMin { get; init; }
    [JsonRequired] public float GlowAlphaMax { get; init; }
    [JsonRequired] public float GlowTweenDuration { get; init; }

    /// <summary>Seconds the boost-ended pop-in stays before it closes itself.</summary>
    [JsonRequired] public float PopInSeconds { get; init; }

    /// <summary>The boost-ended pop-in's warning icon: how much it grows, how far it rises and in how many seconds, each way.</summary>
    [JsonRequired] public float BoostEndedIconScaleBy { get; init; }
    [JsonRequired] public float BoostEndedIconMoveBy { get; init; }
    [JsonRequired] public float BoostEndedIconSeconds { get; init; }

    /// <summary>The icon of a boost run by a video (the ad campaign) among the inventory's running boosts.</summary>
    [JsonRequired] public string VideoBoostIcon { get; init; } = "";

    [JsonRequired] public int InventorySortingOrder { get; init; }
    [JsonRequired] public int UsePanelSortingOrder { get; init; }
    [JsonRequired] public int ReceivedPanelSortingOrder { get; init; }
    [JsonRequired] public int PopInSortingOrder { get; init; }

    public ConsumableBoostConfig.ConsumableBoostItemSetting GetBoostSetting(ConsumableBoostType type) =>
        ItemSettings.FirstOrDefault(s => s.BoostType == type) ?? throw new ArgumentNullException(nameof(type), "Setting for " + type + " is null.");

    public string GetBoostIcon(ConsumableBoostType type) => GetBoostSetting(type).Icon;

    public Engine.Color GetShineColor(ConsumableBoostType type) => Parse(GetBoostSetting(type).ShineColor);

    public Engine.Color GetConsumableBoostRarityColor(ConsumableBoostRarity rarity) => Parse(RaritySettings.First(s => s.ConsumableBoostRarity == rarity).RarityColor);

    /// <summary>The instant-cash image of a district; an event district takes the first setting's.</summary>
    public string GetItemImage(District district) => (InstantCashSettings.FirstOrDefault(s => s.District == district) ?? InstantCashSettings[0]).ItemImage;

    private static Engine.Color Parse(string hex) => Engine.Color.TryParseHex(hex, out var c) ? c : Engine.Color.White;

    public static ConsumableBoostConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<ConsumableBoostConfig>(assets, ResourcePath);
        foreach (var type in Enum.GetValues<ConsumableBoostType>().Where(t => t != ConsumableBoostType.None))
        {
            var setting = c.ItemSettings.FirstOrDefault(s => s.BoostType == type)
                ?? throw ConfigFileCheck.Fail(ResourcePath, nameof(ItemSettings), $"has no setting for {type}.");
            if (string.IsNullOrWhiteSpace(setting.Icon)) throw ConfigFileCheck.Fail(ResourcePath, nameof(ItemSettings), $"gives {type} no icon.");
            if (!Engine.Color.TryParseHex(setting.ShineColor, out _)) throw ConfigFileCheck.Fail(ResourcePath, nameof(ItemSettings), $"gives {type} the colour '{setting.ShineColor}', not a #RRGGBB value.");
        }
        foreach (var rarity in Enum.GetValues<ConsumableBoostRarity>())
        {
            var setting = c.RaritySettings.FirstOrDefault(s => s.ConsumableBoostRarity == rarity)
                ?? throw ConfigFileCheck.Fail(ResourcePath, nameof(RaritySettings), $"has no setting for {rarity}.");
            if (!Engine.Color.TryParseHex(setting.RarityColor, out _)) throw ConfigFileCheck.Fail(ResourcePath, nameof(RaritySettings), $"gives {rarity} the colour '{setting.RarityColor}', not a #RRGGBB value.");
        }
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
            if (c.InstantCashSettings.All(s => s.District != district || string.IsNullOrWhiteSpace(s.ItemImage)))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(InstantCashSettings), $"has no image for {district}.");
        if (!(c.GlowAlphaMin >= 0 && c.GlowAlphaMin <= c.GlowAlphaMax && c.GlowAlphaMax <= 1))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(GlowAlphaMin), $"({c.GlowAlphaMin}) and GlowAlphaMax ({c.GlowAlphaMax}) must satisfy 0 ≤ min ≤ max ≤ 1.");
        if (!(c.GlowTweenDuration > 0)) throw ConfigFileCheck.Fail(ResourcePath, nameof(GlowTweenDuration), "must be above 0.");
        if (string.IsNullOrWhiteSpace(c.VideoBoostIcon)) throw ConfigFileCheck.Fail(ResourcePath, nameof(VideoBoostIcon), "must name an icon.");
        if (!(c.PopInSeconds > 0)) throw ConfigFileCheck.Fail(ResourcePath, nameof(PopInSeconds), "must be above 0.");
        if (!(c.InventorySortingOrder < c.UsePanelSortingOrder && c.UsePanelSortingOrder < c.ReceivedPanelSortingOrder))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(UsePanelSortingOrder), "must sort above the inventory and below the received panels.");
        return c;
    }
}
