namespace Engine.UI;

/// <summary>A graphic under a screen point, with the place it has in the drawing order (higher is drawn later, on top).</summary>
public readonly record struct RaycastHit(Graphic Graphic, long Order);
