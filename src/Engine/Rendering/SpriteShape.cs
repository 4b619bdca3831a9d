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
    Placeholder,
}
