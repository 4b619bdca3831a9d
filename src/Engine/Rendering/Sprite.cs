using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A sprite as the drawers see it: a shape, its fill and accent colours, an optional glyph drawn on it, its size in
/// pixels (100 pixels make one world unit) and, for nine-slice drawing, the border in pixels (left, bottom, right, top).
/// A sprite with a <see cref="Region"/> is a picture from a texture atlas instead, drawn tinted in place of the shape.
/// </summary>
public sealed record Sprite(string Name, SpriteShape Shape, Color Fill, Color Accent, string? Glyph = null, float Width = 100f, float Height = 100f)
{
    public const float PixelsPerUnit = 100f;

    public Vector4 Border { get; init; }

    /// <summary>The direction an arrow points in degrees, counter-clockwise from up; a band turned by 180 faces up.</summary>
    public float Rotation { get; init; }

    /// <summary>The picture in a texture atlas that this sprite draws, or null for a shape.</summary>
    public SpriteRegion? Region { get; init; }

    /// <summary>How grey the sprite's own colours or picture are drawn (0..1), before any tint: a grey-scale variant.</summary>
    public float Greyscale { get; init; }

    public bool HasBorder => Border != Vector4.Zero;
    public Vector2 Size => new(Width, Height);
    public float Aspect => Height <= 0 ? 1f : Width / Height;
}
