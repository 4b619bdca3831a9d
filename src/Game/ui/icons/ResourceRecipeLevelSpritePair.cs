using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>The icon of one resource in one icon type.</summary>
public sealed record ResourceRecipeLevelSpritePair(Resource Resource, ResourceIconType IconType, DelayedSprite? Icon)
{
    public override string ToString() => string.Format("{0}:{1}, has icon: {2}", Resource, IconType, Icon != null);
}
