using System.Text.Json.Serialization;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// How the mystery boosts look: per kind the box icon (shop item and reveal), the item's background and its banner
/// colour, and the banner sprite every mystery item shares. Written by tools/BalancingData to
/// <see cref="ResourcePath"/>; every kind needs its setting.
/// </summary>
public sealed class MysteryBoostsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/MysteryBoostsConfig";

    public sealed class MysteryBoostItemSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<MysteryBoostType>))] public MysteryBoostType MysteryBoostType { get; init; }
        [JsonRequired] public string IconSprite { get; init; } = "";
        [JsonRequired] public string BackgroundSprite { get; init; } = "";
        [JsonRequired] public string BannerColor { get; init; } = "";
    }

    [JsonRequired] public List<MysteryBoostsConfig.MysteryBoostItemSetting> ItemSettings { get; init; } = new();
    [JsonRequired] public string BannerSprite { get; init; } = "";

    /// <summary>The banner's tint over its sprite (the stand-in for a banner material).</summary>
    [JsonRequired] public string BannerMaterial { get; init; } = "";

    /// <summary>Where the information panel sorts among the panels.</summary>
    [JsonRequired] public int InformationPanelSortingOrder { get; init; }

    public MysteryBoostsConfig.MysteryBoostItemSetting GetMysteryBoostItemSetting(MysteryBoostType type) => ItemSettings.First(s => s.MysteryBoostType == type);

    public static Engine.Color Color(string hex) => Engine.Color.TryParseHex(hex, out var c) ? c : Engine.Color.White;

    public static MysteryBoostsConfig Load(AssetLoader assets) => Check(ConfigFileCheck.Load<MysteryBoostsConfig>(assets, ResourcePath));

    public static MysteryBoostsConfig Check(MysteryBoostsConfig c)
    {
        foreach (var type in Enum.GetValues<MysteryBoostType>())
        {
            var s = c.ItemSettings.FirstOrDefault(x => x.MysteryBoostType == type) ?? throw ConfigFileCheck.Fail(ResourcePath, nameof(ItemSettings), $"has no setting for {type}.");
            if (string.IsNullOrWhiteSpace(s.IconSprite) || string.IsNullOrWhiteSpace(s.BackgroundSprite))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(ItemSettings), $"gives {type} no icon or background sprite.");
            if (!Engine.Color.TryParseHex(s.BannerColor, out _))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(ItemSettings), $"gives {type} the banner colour '{s.BannerColor}', not a #RRGGBB value.");
        }
        if (string.IsNullOrWhiteSpace(c.BannerSprite)) throw ConfigFileCheck.Fail(ResourcePath, nameof(BannerSprite), "must name a sprite.");
        if (!Engine.Color.TryParseHex(c.BannerMaterial, out _)) throw ConfigFileCheck.Fail(ResourcePath, nameof(BannerMaterial), $"'{c.BannerMaterial}' is not a #RRGGBB value.");
        return c;
    }
}
