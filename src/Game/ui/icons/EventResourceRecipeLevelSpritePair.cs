namespace _Scripts.Entities.Ui.Icons;

/// <summary>The icon of one themed event resource (its number: 1001 + 1000 × theme and up) in one icon type.</summary>
public sealed record EventResourceRecipeLevelSpritePair(int EventResource, ResourceIconType IconType, DelayedSprite? DelayedIcon)
{
    public override string ToString() => string.Format("{0}:{1}, has icon: {2}", EventResource, IconType, DelayedIcon != null);
}
