using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Draws a sprite in the world at its object's position, scaled by the object's scale: at the sprite's own size
/// (100 pixels per unit) or, sliced, at <see cref="Size"/> world units with the sprite's border kept.
/// </summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>Size in world units when sliced.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The world rectangle the sprite covers.</summary>
    public Rect Bounds
    {
        get
        {
            var size = DrawMode == SpriteDrawMode.Sliced || Sprite == null ? Size : Sprite.Size / Sprite.PixelsPerUnit;
            var scale = Transform.LossyScale;
            var w = size.X * MathF.Abs(scale.X);
            var h = size.Y * MathF.Abs(scale.Y);
            var p = Transform.Position;
            return new Rect(p.X - w / 2, p.Y - h / 2, w, h);
        }
    }

    public void Draw(CameraDrawContext context)
    {
        if (Sprite == null) return;
        var rect = context.ToRenderer(Bounds);
        var offset = MaterialEffects.DistortionOffset(Material, rect, context.Time);
        rect = rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };
        var grey = MaterialEffects.GreyscaleAmount(Material, GetComponent<GreyscaleEffect>());
        var slice = DrawMode == SpriteDrawMode.Sliced ? context.Camera.PixelsPerUnit / Sprite.PixelsPerUnit : 0f;
        SpriteDrawer.Draw(context.Renderer, Sprite, rect, Color, slice, FlipX, FlipY, MaterialEffects.OutlineAlpha(Material), grey);
    }
}
