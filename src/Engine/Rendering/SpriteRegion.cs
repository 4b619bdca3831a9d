namespace Engine.Rendering;

/// <summary>
/// Where a sprite's picture lies: a rectangle, in pixels from the top left, of the image file at
/// <see cref="Texture"/> (a full path, which is also the key renderers keep the loaded texture under).
/// </summary>
public sealed record SpriteRegion(string Texture, Rect Source);
