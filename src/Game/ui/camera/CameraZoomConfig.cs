namespace _Scripts.Entities.Ui;

/// <summary>Zoom speeds and limits of a zoomable camera; zoom values are orthographic sizes.</summary>
public sealed class CameraZoomConfig
{
    public float MouseZoomSpeed { get; set; } = 10f;
    public float TouchZoomSpeed { get; set; } = 800f;
    public int DefaultZoom { get; set; } = 35;
    public int MinZoom { get; set; } = 10;
    public int MaxZoom { get; set; } = 100;
    public float AutoZoomSeconds { get; set; } = 0.5f;
}
