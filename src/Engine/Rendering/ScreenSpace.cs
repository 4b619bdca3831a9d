using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The one conversion between the game's screen coordinates (origin at the bottom left, y up, as cameras, input and
/// the UI use them) and the renderer's (origin at the top left, y down).
/// </summary>
public static class ScreenSpace
{
    public static Vector2 ToRenderer(Vector2 screenPoint, float screenHeight) => new(screenPoint.X, screenHeight - screenPoint.Y);

    public static Rect ToRenderer(Rect screenRect, float screenHeight) =>
        new(screenRect.X, screenHeight - screenRect.Y - screenRect.Height, screenRect.Width, screenRect.Height);

    public static Vector2 FromRenderer(Vector2 rendererPoint, float screenHeight) => new(rendererPoint.X, screenHeight - rendererPoint.Y);
}
