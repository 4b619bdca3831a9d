using Engine;

namespace _Scripts.Core.Shop.Panel;

/// <summary>A section of the in-app shop as built: its row and the parent of its items (a grid sized to the largest item).</summary>
public sealed class ShopPanelSection(SceneObject root, Transform content)
{
    public SceneObject Root { get; } = root;
    public Transform Content { get; } = content;
}
