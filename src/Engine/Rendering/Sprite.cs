using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A sprite as the drawers see it: a shape, its fill and accent colours, an optional glyph drawn on it, its size in
/// pixels (100 pixels make one world unit) and, for nine-slice drawing, the border in pixels (left, bottom, right, top).
/// </summary>
public sealed record Sprite(string Name, SpriteShape Shape, Color Fill, Color Accent, string? Glyph = null, float Width = 100f, float Height = 100f)
{
    public const float PixelsPerUnit = 100f;

    public Vector4 Border { get; init; }

    /// <summary>The direction an arrow points in degrees, counter-clockwise from up.</summary>
    public float Rotation { get; init; }

    public bool HasBorder => Border != Vector4.Zero;
    public Vector2 Size => new(Width, Height);
    public float Aspect => Height <= 0 ? 1f : Width / Height;
}
