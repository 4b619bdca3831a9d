using System.Collections.Concurrent;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Workstations;

/// <summary>
/// The icon of a resource, drawn from a shape and a colour until resource art exists: a rounded tile in a colour of
/// the resource's own, with its first letters. The icon of a resource is the same immutable sprite in every game, so
/// one cache serves the process; it is a concurrent one because games on several threads fill it at once.
/// </summary>
public static class ResourceIcons
{
    private static readonly Color[] Palette =
        [SpriteLibrary.Blue, SpriteLibrary.Green, SpriteLibrary.Orange, SpriteLibrary.Purple, SpriteLibrary.Teal, SpriteLibrary.Pink, SpriteLibrary.Red, SpriteLibrary.Bronze];

    private static readonly ConcurrentDictionary<Resource, Sprite> Cache = new();

    public static Sprite Get(Resource resource) => Cache.GetOrAdd(resource, Make);

    private static Sprite Make(Resource resource)
    {
        var name = resource.ToString();
        var glyph = name.Length >= 2 ? name[..2] : name;
        return new Sprite("Resource " + name, SpriteShape.RoundedRectangle, Palette[Math.Abs((int)resource) % Palette.Length], Color.White, glyph);
    }
}
