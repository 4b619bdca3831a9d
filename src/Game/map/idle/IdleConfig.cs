using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;
using Engine.Tweening;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The idle panel's colours (the idle-time maximum, default or faded; the owned and not-owned badges; the two slider
/// fills), the HUD rate's punch, the offer slot's pop-in each time the panel shows, and the loading foreground's spinner.
/// </summary>
public sealed class IdleConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/IdleConfig";

    [JsonRequired] public string DefaultMaxIdleTimeTextColor { get; init; } = "";
    [JsonRequired] public string FadedMaxIdleTimeTextColor { get; init; } = "";
    [JsonRequired] public string OwnedBadgeColor { get; init; } = "";
    [JsonRequired] public string NotOwnedBadgeColor { get; init; } = "";
    [JsonRequired] public string SliderFillColor { get; init; } = "";
    [JsonRequired] public string CappedSliderFillColor { get; init; } = "";

    /// <summary>The punch of the HUD's idle cash when the rate rises: the added scale and its duration.</summary>
    [JsonRequired] public double HudPunchScale { get; init; }
    [JsonRequired] public double HudPunchSeconds { get; init; }

    /// <summary>The offer slot's pop-in: from nothing, after a delay, up to the scale and back to its size, with the ease.</summary>
    [JsonRequired] public double OfferInitialDelaySeconds { get; init; }
    [JsonRequired] public double OfferScale { get; init; }
    [JsonRequired] public double OfferScaleUpSeconds { get; init; }
    [JsonRequired] public double OfferScaleDownSeconds { get; init; }
    [JsonRequired] public string OfferEase { get; init; } = "";

    /// <summary>How often the loading foreground's spinner turns one step.</summary>
    [JsonRequired] public double LoadingSpinnerStepSeconds { get; init; }

    [JsonIgnore] public Ease OfferEaseKind { get; private init; }
    [JsonIgnore] public Color DefaultMaxIdleTime { get; private init; }
    [JsonIgnore] public Color FadedMaxIdleTime { get; private init; }
    [JsonIgnore] public Color OwnedBadge { get; private init; }
    [JsonIgnore] public Color NotOwnedBadge { get; private init; }
    [JsonIgnore] public Color SliderFill { get; private init; }
    [JsonIgnore] public Color CappedSliderFill { get; private init; }

    /// <summary>The default colour while the manager is bought, the faded one while not.</summary>
    public Color GetMaxIdleTimeTextColor(bool hasPurchasedOffer) => hasPurchasedOffer ? DefaultMaxIdleTime : FadedMaxIdleTime;

    /// <summary>The authored file with every colour checked ("#RRGGBB" or "#RRGGBBAA").</summary>
    public static IdleConfig Load(AssetLoader assets)
    {
        var f = ConfigFileCheck.Load<IdleConfig>(assets, ResourcePath);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(HudPunchScale), f.HudPunchScale);
        ConfigFileCheck.Positive(ResourcePath, nameof(HudPunchSeconds), f.HudPunchSeconds);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(OfferInitialDelaySeconds), f.OfferInitialDelaySeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(OfferScale), f.OfferScale);
        ConfigFileCheck.Positive(ResourcePath, nameof(OfferScaleUpSeconds), f.OfferScaleUpSeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(OfferScaleDownSeconds), f.OfferScaleDownSeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(LoadingSpinnerStepSeconds), f.LoadingSpinnerStepSeconds);
        if (!Enum.TryParse<Ease>(f.OfferEase, out var ease) || !Enum.IsDefined(ease) || ease == Ease.Unset || int.TryParse(f.OfferEase, out _))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(OfferEase), "is not an ease such as \"OutQuad\"");
        return new IdleConfig
        {
            DefaultMaxIdleTime = ColorOf(nameof(DefaultMaxIdleTimeTextColor), f.DefaultMaxIdleTimeTextColor),
            FadedMaxIdleTime = ColorOf(nameof(FadedMaxIdleTimeTextColor), f.FadedMaxIdleTimeTextColor),
            OwnedBadge = ColorOf(nameof(OwnedBadgeColor), f.OwnedBadgeColor),
            NotOwnedBadge = ColorOf(nameof(NotOwnedBadgeColor), f.NotOwnedBadgeColor),
            SliderFill = ColorOf(nameof(SliderFillColor), f.SliderFillColor),
            CappedSliderFill = ColorOf(nameof(CappedSliderFillColor), f.CappedSliderFillColor),
            HudPunchScale = f.HudPunchScale,
            HudPunchSeconds = f.HudPunchSeconds,
            OfferInitialDelaySeconds = f.OfferInitialDelaySeconds,
            OfferScale = f.OfferScale,
            OfferScaleUpSeconds = f.OfferScaleUpSeconds,
            OfferScaleDownSeconds = f.OfferScaleDownSeconds,
            OfferEase = f.OfferEase,
            OfferEaseKind = ease,
            LoadingSpinnerStepSeconds = f.LoadingSpinnerStepSeconds,
        };
    }

    internal static Color ColorOf(string field, string? text) =>
        text != null && text.StartsWith('#') && Color.TryParseHex(text, out var color)
            ? color
            : throw ConfigFileCheck.Fail(ResourcePath, field, "is not a colour such as \"#2E3440\"");
}
