/*
 * Turns an authored JSON file into the colours and picture names that the VIP views ask for by VIP
 * state. Load is the way in: it reads the file, then tries each value once, so a bad entry stops
 * the load with its field's name instead of surfacing when a view first draws. Colours stay as
 * text and are parsed again on each request, through the same Parse that Load exercises.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The looks of VIP, authored in <see cref="ResourcePath"/>: the idle panel's frame colours with and without VIP, the
/// tint laid over the factory-wall badge while the player is not VIP, and the badge's two pictures.
/// </summary>
public sealed class VipConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/VipConfig";

    [JsonRequired] public string VipIdlePanelFrameColorSubscribed { get; init; } = "";
    [JsonRequired] public string VipIdlePanelFrameColorUnsubscribed { get; init; } = "";
    [JsonRequired] public string DefaultOverlayColor { get; init; } = "";
    [JsonRequired] public string VipBadgeWallImageOwned { get; init; } = "";
    [JsonRequired] public string VipBadgeWallImageNotOwned { get; init; } = "";

    public Color DefaultOverlay => Parse(DefaultOverlayColor, nameof(DefaultOverlayColor));

    public string GetVipBadgeFactoryWallSprite(bool isVip) => isVip ? VipBadgeWallImageOwned : VipBadgeWallImageNotOwned;

    public Color GetVipFrameColor(bool isVip) =>
        isVip ? Parse(VipIdlePanelFrameColorSubscribed, nameof(VipIdlePanelFrameColorSubscribed)) : Parse(VipIdlePanelFrameColorUnsubscribed, nameof(VipIdlePanelFrameColorUnsubscribed));

    /// <summary>
    /// The caller passes the property's name so that the failure points at the exact entry to
    /// correct in the file.
    /// </summary>
    private static Color Parse(string hex, string field) =>
        Color.TryParseHex(hex, out var color) ? color : throw ConfigFileCheck.Fail(ResourcePath, field, $"'{hex}' is not a colour like #RRGGBB.");

    public static VipConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<VipConfig>(assets, ResourcePath);
        // The results are thrown away: these three reads exist for the exception Parse raises on a
        // malformed colour.
        _ = c.DefaultOverlay;
        _ = c.GetVipFrameColor(true);
        _ = c.GetVipFrameColor(false);
        // JsonRequired demands that the entry is present, not that it has content, so blank names
        // are refused here.
        foreach (var (field, sprite) in new[] { (nameof(VipBadgeWallImageOwned), c.VipBadgeWallImageOwned), (nameof(VipBadgeWallImageNotOwned), c.VipBadgeWallImageNotOwned) })
            if (string.IsNullOrWhiteSpace(sprite)) throw ConfigFileCheck.Fail(ResourcePath, field, "names no picture.");
        return c;
    }
}
