using _Scripts.Entities.Ui;
using Engine.Rendering;

namespace _Scripts.Entities.Workstations;

/// <summary>The icon of a resource: its picture in the icon atlas ("Resource_IronOre", see <see cref="IconNames"/>).</summary>
public static class ResourceIcons
{
    public static Sprite Get(Resource resource) => SpriteLibrary.Get(IconNames.Resource(resource));
}
