/*
 * Reads the look and timing of a barrier's opening from a JSON asset and refuses values that fail
 * its checks. Load deserializes the file, checks the fields one after another, turns two colour
 * strings into Color values and hands back the finished object. The first bad field throws, so a
 * caller gets either a checked config or an exception.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// How a barrier opens: the dark overlay over its locked segment (alpha, fade time) and the gates (their colours,
/// the shake and the rise, and how many floor pixels one unit of the gates' open height is). Authored in
/// <see cref="ResourcePath"/>; every field must be there.
/// </summary>
public sealed class BarrierUnlockAnimationConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/BarrierUnlockAnimationConfig";

    /// <summary>
    /// JsonRequired makes the deserializer throw when a key is absent, so a forgotten number cannot
    /// slip in as 0.
    /// </summary>
    [JsonRequired] public float FadingDuration { get; init; }
    [JsonRequired] public float OverlayAlpha { get; init; }
    [JsonRequired] public string OverlayColor { get; init; } = "";
    [JsonRequired] public string FirstBarrierGateColor { get; init; } = "";
    [JsonRequired] public string GateSprite { get; init; } = "";
    [JsonRequired] public float GateShakeSeconds { get; init; }
    [JsonRequired] public float GateRiseDelaySeconds { get; init; }
    [JsonRequired] public float GateRiseSeconds { get; init; }
    [JsonRequired] public float GateUnitPixels { get; init; }

    /// <summary>
    /// Load fills these two from OverlayColor and FirstBarrierGateColor; an instance made in
    /// another way holds default colours here.
    /// </summary>
    [JsonIgnore] public Color Overlay { get; private set; }
    [JsonIgnore] public Color FirstGate { get; private set; }

    public static BarrierUnlockAnimationConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<BarrierUnlockAnimationConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(FadingDuration), c.FadingDuration);
        // An alpha of 0 would make the overlay invisible, so it is refused, while 1 (fully opaque)
        // passes and 1.2 fails.
        if (c.OverlayAlpha <= 0 || c.OverlayAlpha > 1)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(OverlayAlpha), $"({c.OverlayAlpha}) must lie above 0 and at most 1.");
        if (!Color.TryParseHex(c.OverlayColor, out var overlay))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(OverlayColor), $"('{c.OverlayColor}') must be a colour such as #101820.");
        if (!Color.TryParseHex(c.FirstBarrierGateColor, out var gate))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(FirstBarrierGateColor), $"('{c.FirstBarrierGateColor}') must be a colour such as #C27C3A.");
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(GateSprite), c.GateSprite);
        ConfigFileCheck.Positive(ResourcePath, nameof(GateShakeSeconds), c.GateShakeSeconds);
        // Unlike the durations around it, the delay may be 0, which starts the rise without
        // waiting.
        ConfigFileCheck.NonNegative(ResourcePath, nameof(GateRiseDelaySeconds), c.GateRiseDelaySeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(GateRiseSeconds), c.GateRiseSeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(GateUnitPixels), c.GateUnitPixels);
        c.Overlay = overlay;
        c.FirstGate = gate;
        return c;
    }
}
