using _Scripts.Core.Shop.Enums;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>A button of the fast-scroll row: the category it jumps to, its icon and its glow.</summary>
public sealed class ShopCategoryScrollButton(IapShopSection category, Button button, Image icon, Image buttonImage)
{
    public IapShopSection Category { get; } = category;
    public Button Button { get; } = button;
    public Image Icon { get; } = icon;
    public Image ButtonImage { get; } = buttonImage;

    /// <summary>The object whose being shown makes the button show (the category's row).</summary>
    public SceneObject? VisibilityTarget { get; set; }
}
