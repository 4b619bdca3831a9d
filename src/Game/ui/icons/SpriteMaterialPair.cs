using Engine;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>A resource's current icon and tint.</summary>
public sealed class SpriteMaterialPair(DelayedSprite? delayedSprite, Color color)
{
    public DelayedSprite? DelayedSprite { get; } = delayedSprite;
    public Color Color { get; } = color;
}
