using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.Ui.Icons;
using Engine.Rendering;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>The icon of a resource: its picture in the icon atlas ("Resource_IronOre", see <see cref="global::_Scripts.Entities.Ui.Icons.IconNames"/>).</summary>
public static class ResourceIcons
{
    public static Sprite Get(Resource resource) => SpriteLibrary.Get(IconNames.Resource(resource));
}
