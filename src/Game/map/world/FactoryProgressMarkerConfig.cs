using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The icons and colours of the islands' progress markers, authored in <see cref="ResourcePath"/> (every field must be
/// present): a workstation that can be bought, an area behind a barrier being unlocked, an area unlocked.
/// </summary>
public sealed class FactoryProgressMarkerConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/FactoryProgressMarkerConfig";

    [JsonRequired] public string WorkstationAvailableIcon { get; init; } = "arrow_up_white";
    [JsonRequired] public string BarrierUnlockedIcon { get; init; } = "check";
    [JsonRequired] public string BarrierUnlockingIcon { get; init; } = "Clock";
    [JsonRequired] public string AreaUnlockingTimeColor { get; init; } = "#F5C21B";
    [JsonRequired] public string AreaUnlockedColor { get; init; } = "#4CB94F";

    [JsonIgnore] public Color AreaUnlockingTime { get; private set; }
    [JsonIgnore] public Color AreaUnlocked { get; private set; }

    /// <summary>The authored values, checked: icon names the sprite library knows and colours as #RRGGBB.</summary>
    public static FactoryProgressMarkerConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<FactoryProgressMarkerConfig>(assets, resourcePath);
        Icon(resourcePath, nameof(WorkstationAvailableIcon), c.WorkstationAvailableIcon);
        Icon(resourcePath, nameof(BarrierUnlockedIcon), c.BarrierUnlockedIcon);
        Icon(resourcePath, nameof(BarrierUnlockingIcon), c.BarrierUnlockingIcon);
        c.AreaUnlockingTime = ConfigFileCheck.Colour(resourcePath, nameof(AreaUnlockingTimeColor), c.AreaUnlockingTimeColor);
        c.AreaUnlocked = ConfigFileCheck.Colour(resourcePath, nameof(AreaUnlockedColor), c.AreaUnlockedColor);
        return c;
    }

    /// <summary>A sprite name that the icon atlas or the sprite library's shapes know.</summary>
    internal static void Icon(string path, string field, string? name)
    {
        ConfigFileCheck.NotEmpty(path, field, name);
        if (!Engine.Rendering.SpriteLibrary.IsKnown(name!)) throw ConfigFileCheck.Fail(path, field, $"names no sprite the game draws: '{name}'.");
    }
}
