using Engine.Runtime;

namespace Engine.Desktop;

/// <summary>How the desktop window opens.</summary>
public sealed class DesktopHostOptions
{
    public string Title { get; init; } = "Brightworks";
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>Where to write a PNG of the last frame drawn before the host leaves its loop; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The longest step one frame advances game time by; a longer stall (a suspended machine) is not caught up.</summary>
    public TimeSpan MaximumDeltaTime { get; init; } = TimeSpan.FromSeconds(1.0 / 3.0);

    /// <summary>Whether to open the sound card; without one the game stays silent either way.</summary>
    public bool Audio { get; init; } = true;

    /// <summary>
    /// Called after each frame has been handed to the display, with the number of frames presented so far
    /// (1 for the first); start-up measurements use it. Null for none.
    /// </summary>
    public Action<int>? FramePresented { get; init; }

    /// <summary>
    /// Called once, when the first frame that draws anything besides the window's clear has been put on screen (the
    /// frames before it are not presented); start-up measurements use it. Null for none.
    /// </summary>
    public Action? FirstPictureShown { get; init; }

    public GameHostOptions Host { get; init; } = new();
}
