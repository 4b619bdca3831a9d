namespace Engine.UI;

/// <summary>Clips drawing and pointer hits of its object's children to its rectangle (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
}
