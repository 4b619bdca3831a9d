using Engine.Rendering;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>
/// The resource icons that the resource icon service hands out: a resource's picture from the icon atlas (see
/// <see cref="global::_Scripts.Entities.Ui.Icons.IconNames"/>) and its grey-scale icon, the same picture drawn grey so that a research level's colour
/// tints it.
/// </summary>
public static class ResourceSpriteCatalogue
{
    public static Sprite Build(string spriteName, ResourceIconType iconType)
    {
        var sprite = SpriteLibrary.Get(spriteName);
        return iconType == ResourceIconType.Base ? sprite : sprite with { Name = sprite.Name + "_Grayscale", Greyscale = 1f };
    }
}
