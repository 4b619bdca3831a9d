using System.Text.Json.Serialization;
using Engine.Assets;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>
/// The HUD's settings gear: its place in the HUD's upper row, the button's side and its icon's side, in reference
/// pixels. Authored in <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class SettingsButtonConfig : UiPlacementConfig
{
    public const string ResourcePath = "Configs/SettingsButtonConfig";

    [JsonRequired] public float Size { get; init; }
    [JsonRequired] public float IconSize { get; init; }

    /// <summary>The authored gear, checked: its place, a side above 0 and an icon above 0 that fits in it.</summary>
    public static SettingsButtonConfig Load(AssetLoader assets)
    {
        var c = Load<SettingsButtonConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(Size), c.Size);
        ConfigFileCheck.Positive(ResourcePath, nameof(IconSize), c.IconSize);
        if (c.IconSize > c.Size)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(IconSize), $"({c.IconSize}) must not be above {nameof(Size)} ({c.Size}).");
        return c;
    }
}
