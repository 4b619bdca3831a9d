/*
 * Carries the overview's icons and bounce settings, read from a JSON asset and checked once in
 * Load. GetIcon relies on that check, so an instance should come from Load before its icons are
 * asked for.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The production overview's icon per bottleneck, the bounce of its icon, and the HUD button's icon.</summary>
public sealed class ProductionOverviewConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/ProductionOverviewConfig";

    /// <summary>
    /// Being required, a key left out of the JSON fails the load instead of falling back to an
    /// empty list, 0 or an empty string.
    /// </summary>
    [JsonRequired] public List<BottleneckVisual> BottleneckVisuals { get; init; } = new();
    [JsonRequired] public double BounceScale { get; init; }
    [JsonRequired] public double BounceMoveBy { get; init; }
    [JsonRequired] public double BounceDurationSeconds { get; init; }
    [JsonRequired] public string ButtonIcon { get; init; } = "";

    /// <summary>
    /// First throws when the type has no entry; the count check in Load rules that out.
    /// </summary>
    public string GetIcon(BottleneckType type) => BottleneckVisuals.First(v => v.BottleneckType == type).Icon;

    public static ProductionOverviewConfig Load(AssetLoader assets)
    {
        var f = ConfigFileCheck.Load<ProductionOverviewConfig>(assets, ResourcePath);
        // Covers None as well, so a newly added enum value makes loading fail until it has its
        // icon; a duplicate fails too.
        foreach (var type in Enum.GetValues<BottleneckType>())
            if (f.BottleneckVisuals.Count(v => v.BottleneckType == type) != 1)
                throw ConfigFileCheck.Fail(ResourcePath, nameof(BottleneckVisuals), $"must hold exactly one icon of {type}");
        ConfigFileCheck.Positive(ResourcePath, nameof(BounceScale), f.BounceScale);
        // Zero is allowed here, unlike for the scale and duration: the icon then only scales
        // without moving.
        ConfigFileCheck.NonNegative(ResourcePath, nameof(BounceMoveBy), f.BounceMoveBy);
        ConfigFileCheck.Positive(ResourcePath, nameof(BounceDurationSeconds), f.BounceDurationSeconds);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(ButtonIcon), f.ButtonIcon);
        return f;
    }
}
