/*
 * Holds fixed tab measurements and picks a tab's sprite by its active state; GetTabSprite returns
 * null while the chosen sprite is unassigned.
 */
using _Scripts.Core.Mvc;
using Engine.Rendering;

namespace _Scripts.Core.Models.Components;

/// <summary>The look of panel tabs.</summary>
public sealed class TabsConfig : AbstractConfig
{
    public const float DefaultContentOffset = -12.0f;
    public const float DefaultTabImageHeight = 28;
    public const float HighlightedTabImageHeight = 48;

    public Sprite? ActiveTabSprite { get; set; }
    public Sprite? InactiveTabSprite { get; set; }

    public Sprite? GetTabSprite(bool isActive) => isActive ? ActiveTabSprite : InactiveTabSprite;
}
