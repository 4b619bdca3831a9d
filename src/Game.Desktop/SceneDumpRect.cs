namespace Brightworks.Desktop;

/// <summary>A screen rectangle in window pixels, origin top-left.</summary>
public sealed record SceneDumpRect(float X, float Y, float Width, float Height);
