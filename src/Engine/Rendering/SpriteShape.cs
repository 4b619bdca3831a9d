namespace Engine.Rendering;

/// <summary>The shapes the sprite library draws sprites with.</summary>
public enum SpriteShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Ring,
    Star,
    Arrow,
    Diamond,
    Triangle,
    Chest,
    Clock,
    /// <summary>
    /// A screen-wide band such as a HUD bar: its fill shaded from light on the side away from the play area to dark
    /// on the side toward it, with a bright edge on the outer side and a shadow line on the inner one. Unturned, the
    /// play area lies below (a top bar); turned by 180 degrees (<see cref="Sprite.Rotation"/>) it lies above.
    /// </summary>
    Band,
    Placeholder,
}
