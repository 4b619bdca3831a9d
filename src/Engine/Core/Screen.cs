namespace Engine;

/// <summary>Size of the game's drawable area in pixels; the frame renderer keeps it in step with the window.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;

    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
