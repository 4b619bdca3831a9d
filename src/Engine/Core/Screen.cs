using Engine.Runtime;

namespace Engine;

/// <summary>
/// Size of the game's drawable area in pixels; the frame renderer keeps it in step with the window. A facade over
/// the current host's <see cref="EngineState"/>.
/// </summary>
public static class Screen
{
    public static int Width => EngineState.Current.ScreenWidth;
    public static int Height => EngineState.Current.ScreenHeight;

    public static void SetSize(int width, int height) => EngineState.Current.SetScreenSize(width, height);
}
