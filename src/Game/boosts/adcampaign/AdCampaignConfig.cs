using System.Numerics;
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>
/// The ad campaign's panel and HUD button: sprites, sizes and places (in the HUD's reference units), the panel's
/// sorting order and the button's jump. Authored in <see cref="ResourcePath"/>; every field must be present.
/// </summary>
public sealed class AdCampaignConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/AdCampaignConfig";

    [JsonRequired] public string ButtonSprite { get; init; } = "";
    [JsonRequired] public string ButtonIcon { get; init; } = "";
    [JsonRequired] public float ButtonSize { get; init; }

    /// <summary>The button's centre from the HUD's right edge (x, negative leftwards) and its vertical middle (y, upwards).</summary>
    [JsonRequired] public float[] ButtonOffset { get; init; } = [];

    [JsonRequired] public float ButtonFontSize { get; init; }
    [JsonRequired] public string LoadingSprite { get; init; } = "";
    [JsonRequired] public string AdIcon { get; init; } = "";
    [JsonRequired] public string ResourceBubbleSprite { get; init; } = "";
    [JsonRequired] public int PanelSortingOrder { get; init; }

    /// <summary>Seconds of one jump of the button; its growth (scale) and lift (reference units) at the top.</summary>
    [JsonRequired] public float AnimationDuration { get; init; }
    [JsonRequired] public float GrowAnimationScale { get; init; }
    [JsonRequired] public float JumpAnimationHeight { get; init; }

    /// <summary>Seconds without panels and with a video ready before the button jumps; seconds between two jumps after idle cash.</summary>
    [JsonRequired] public float AnimationStartDelay { get; init; }
    [JsonRequired] public float AnimationRepeatDelay { get; init; }

    public Vector2 ButtonPosition => new(ButtonOffset[0], ButtonOffset[1]);

    public static AdCampaignConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<AdCampaignConfig>(assets, ResourcePath);
        foreach (var (name, value) in new[] { (nameof(ButtonSprite), c.ButtonSprite), (nameof(ButtonIcon), c.ButtonIcon), (nameof(LoadingSprite), c.LoadingSprite), (nameof(AdIcon), c.AdIcon), (nameof(ResourceBubbleSprite), c.ResourceBubbleSprite) })
            if (string.IsNullOrWhiteSpace(value)) throw ConfigFileCheck.Fail(ResourcePath, name, "must name a sprite.");
        if (c.ButtonOffset.Length != 2) throw ConfigFileCheck.Fail(ResourcePath, nameof(ButtonOffset), "must hold two numbers (x, y).");
        foreach (var (name, value) in new[]
                 {
                     (nameof(ButtonSize), c.ButtonSize), (nameof(ButtonFontSize), c.ButtonFontSize), (nameof(AnimationDuration), c.AnimationDuration),
                     (nameof(GrowAnimationScale), c.GrowAnimationScale), (nameof(AnimationStartDelay), c.AnimationStartDelay),
                     (nameof(AnimationRepeatDelay), c.AnimationRepeatDelay),
                 })
            if (!(value > 0)) throw ConfigFileCheck.Fail(ResourcePath, name, $"({value}) must be positive.");
        if (c.JumpAnimationHeight < 0) throw ConfigFileCheck.Fail(ResourcePath, nameof(JumpAnimationHeight), "must not be negative.");
        if (c.PanelSortingOrder <= FactoryFloorView.LevelPanelSortingOrder)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(PanelSortingOrder), $"({c.PanelSortingOrder}) must be above the level panels' sorting order ({FactoryFloorView.LevelPanelSortingOrder}).");
        return c;
    }
}
