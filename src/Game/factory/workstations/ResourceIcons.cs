using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Workstations;

/// <summary>
/// The icon of a resource, drawn from a shape and a colour until resource art exists: a rounded tile in a colour of
/// the resource's own, with its first letters.
/// </summary>
public static class ResourceIcons
{
    private static readonly Color[] Palette =
        [SpriteLibrary.Blue, SpriteLibrary.Green, SpriteLibrary.Orange, SpriteLibrary.Purple, SpriteLibrary.Teal, SpriteLibrary.Pink, SpriteLibrary.Red, SpriteLibrary.Bronze];

    private static readonly Dictionary<Resource, Sprite> Cache = new();

    public static Sprite Get(Resource resource)
    {
        if (Cache.TryGetValue(resource, out var sprite)) return sprite;
        var name = resource.ToString();
        var glyph = name.Length >= 2 ? name[..2] : name;
        sprite = new Sprite("Resource " + name, SpriteShape.RoundedRectangle, Palette[Math.Abs((int)resource) % Palette.Length], Color.White, glyph);
        Cache[resource] = sprite;
        return sprite;
    }
}
