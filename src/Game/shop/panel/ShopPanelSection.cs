using Engine;
using Engine.UI;

namespace _Scripts.Entities.Shop;

/// <summary>A section of the shop panel as built: its object, its header text and the parent of its items (a row that wraps).</summary>
public sealed class ShopPanelSection(SceneObject root, Text header, Transform content)
{
    public SceneObject Root { get; } = root;
    public Text Header { get; } = header;
    public Transform Content { get; } = content;
}
