using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>
/// The weekend widget's looks, authored in <see cref="ResourcePath"/>: per weekend package its frame colour, main
/// picture and the background's top and bottom colours. A package is styled by the row of its first district's
/// package of the same size, so the rows of <see cref="BundleId.D1_WeekendWidgetOffer_Small"/> and
/// <see cref="BundleId.D1_WeekendWidgetOffer_Big"/> style every weekend widget.
/// </summary>
public sealed class WeekendWidgetOfferConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/WeekendWidgetOfferConfig";

    [JsonRequired] public List<WeekendWidgetOfferConfig.WidgetSetting> WidgetSettings { get; init; } = [];

    public sealed class WidgetSetting
    {
        [JsonRequired] public BundleId BundleId { get; init; }
        [JsonRequired] public string FrameColor { get; init; } = "";
        [JsonRequired] public string MainSprite { get; init; } = "";
        [JsonRequired] public string TopGradient { get; init; } = "";
        [JsonRequired] public string BottomGradient { get; init; } = "";
    }

    public string GetMainSpriteColorForBundleId(BundleId bundle) => Row(bundle).MainSprite;
    public Color GetFrameColorForBundleId(BundleId bundle) => Parse(Row(bundle).FrameColor);
    public Color GetTopGradientColorForBundleId(BundleId bundle) => Parse(Row(bundle).TopGradient);
    public Color GetBottomGradientColorForBundleId(BundleId bundle) => Parse(Row(bundle).BottomGradient);

    /// <summary>The first district's weekend package of the same size; any other package stays as it is.</summary>
    public static BundleId MapWeekendWidgetBundleIdToDistrictOneEquivalent(BundleId bundle) => bundle switch
    {
        >= BundleId.D2_WeekendWidgetOffer_Small and <= BundleId.D6_WeekendWidgetOffer_Small or BundleId.FE_WeekendWidgetOffer_Small => BundleId.D1_WeekendWidgetOffer_Small,
        >= BundleId.D2_WeekendWidgetOffer_Big and <= BundleId.D6_WeekendWidgetOffer_Big or BundleId.FE_WeekendWidgetOffer_Big => BundleId.D1_WeekendWidgetOffer_Big,
        _ => bundle,
    };

    private WeekendWidgetOfferConfig.WidgetSetting Row(BundleId bundle)
    {
        var mapped = MapWeekendWidgetBundleIdToDistrictOneEquivalent(bundle);
        return WidgetSettings.FirstOrDefault(r => r.BundleId == mapped)
               ?? throw new KeyNotFoundException($"{ResourcePath} has no widget setting for {bundle} (looked up as {mapped}).");
    }

    private static Color Parse(string hex) =>
        Color.TryParseHex(hex, out var color) ? color : throw new FormatException($"{ResourcePath}: '{hex}' is not a colour like #RRGGBB.");

    public static WeekendWidgetOfferConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<WeekendWidgetOfferConfig>(assets, ResourcePath);
        foreach (var required in new[] { BundleId.D1_WeekendWidgetOffer_Small, BundleId.D1_WeekendWidgetOffer_Big })
            if (c.WidgetSettings.All(r => r.BundleId != required))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(WidgetSettings), $"has no row for {required}.");
        foreach (var row in c.WidgetSettings)
            foreach (var (field, hex) in new[] { (nameof(WeekendWidgetOfferConfig.WidgetSetting.FrameColor), row.FrameColor), (nameof(WeekendWidgetOfferConfig.WidgetSetting.TopGradient), row.TopGradient), (nameof(WeekendWidgetOfferConfig.WidgetSetting.BottomGradient), row.BottomGradient) })
                if (!Color.TryParseHex(hex, out _))
                    throw ConfigFileCheck.Fail(ResourcePath, field, $"of {row.BundleId} ('{hex}') is not a colour like #RRGGBB.");
        return c;
    }
}
