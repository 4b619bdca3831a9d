using _Scripts.Core.Shop.Enums;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// One row of the in-app shop: a section header's category or a section inside it. <see cref="CategoryParent"/> is the
/// whole row, <see cref="IapPackageParent"/> where its packages go (a header's title block), <see cref="PanelFocusAnchor"/>
/// what scrolling aims at.
/// </summary>
public sealed class IapShopCategory(IapShopSection section, SceneObject categoryParent, Transform iapPackageParent, bool requiresInternet,
    RectTransform panelFocusAnchor, Text? title, Text? subtitle)
{
    public IapShopSection IapShopSection { get; } = section;
    public SceneObject CategoryParent { get; } = categoryParent;
    public Transform IapPackageParent { get; } = iapPackageParent;
    public bool RequiresInternet { get; } = requiresInternet;
    public RectTransform PanelFocusAnchor { get; } = panelFocusAnchor;

    /// <summary>A header's title and subtitle; null for a section.</summary>
    public Text? Title { get; } = title;
    public Text? Subtitle { get; } = subtitle;

    /// <summary>The grid of a section's packages; null for a header.</summary>
    public GridLayoutGroup? Grid { get; init; }
}
