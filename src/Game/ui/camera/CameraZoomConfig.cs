using System.Text.Json.Serialization;
using Engine.Assets;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Zoom speeds and limits of a zoomable camera; zoom values are orthographic sizes. A fresh instance holds the
/// class's defaults; the values a scene's camera uses are authored (the factory camera's in
/// <see cref="FactoryCameraResourcePath"/>), and every field must be present in such a file.
/// </summary>
public sealed class CameraZoomConfig
{
    public const string FactoryCameraResourcePath = "Configs/FactoryCameraZoomConfig";

    [JsonRequired] public float MouseZoomSpeed { get; set; } = 10f;
    [JsonRequired] public float TouchZoomSpeed { get; set; } = 800f;
    [JsonRequired] public int DefaultZoom { get; set; } = 35;
    [JsonRequired] public int MinZoom { get; set; } = 10;
    [JsonRequired] public int MaxZoom { get; set; } = 100;
    [JsonRequired] public float AutoZoomSeconds { get; set; } = 0.5f;

    /// <summary>An independent copy, for a camera that sets its own limits on it.</summary>
    public CameraZoomConfig Copy() => (CameraZoomConfig)MemberwiseClone();

    /// <summary>
    /// The authored zoom at <paramref name="resourcePath"/>, checked: speeds and duration 0 or more, a smallest zoom
    /// above 0 and <see cref="MinZoom"/> &lt;= <see cref="DefaultZoom"/> &lt;= <see cref="MaxZoom"/>. Shared: take a
    /// <see cref="Copy"/> before changing it.
    /// </summary>
    public static CameraZoomConfig Load(AssetLoader assets, string resourcePath = FactoryCameraResourcePath)
    {
        var c = ConfigFileCheck.Load<CameraZoomConfig>(assets, resourcePath);
        ConfigFileCheck.NonNegative(resourcePath, nameof(MouseZoomSpeed), c.MouseZoomSpeed);
        ConfigFileCheck.NonNegative(resourcePath, nameof(TouchZoomSpeed), c.TouchZoomSpeed);
        ConfigFileCheck.Positive(resourcePath, nameof(MinZoom), c.MinZoom);
        if (c.MinZoom > c.MaxZoom)
            throw ConfigFileCheck.Fail(resourcePath, nameof(MinZoom), $"({c.MinZoom}) must not be above {nameof(MaxZoom)} ({c.MaxZoom}).");
        if (c.DefaultZoom < c.MinZoom || c.DefaultZoom > c.MaxZoom)
            throw ConfigFileCheck.Fail(resourcePath, nameof(DefaultZoom), $"({c.DefaultZoom}) must lie from {nameof(MinZoom)} ({c.MinZoom}) to {nameof(MaxZoom)} ({c.MaxZoom}).");
        ConfigFileCheck.NonNegative(resourcePath, nameof(AutoZoomSeconds), c.AutoZoomSeconds);
        return c;
    }
}
