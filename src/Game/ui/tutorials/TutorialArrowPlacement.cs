using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Put on an element that a tutorial arrow may point at, it tells the arrow on which side to stand, so the arrow
/// keeps clear of the texts around the element (the side left free by the element's view). Without it the arrow
/// stands above.
/// </summary>
public sealed class TutorialArrowPlacement : Component
{
    public TutorialArrowSide Side { get; set; }

    /// <summary>
    /// Where the side leaves too little room before the window's edge, the arrow stays on it at a smaller size
    /// (down to <see cref="MinScale"/>) rather than moving to another side: for a target whose other sides are full of
    /// texts and buttons.
    /// </summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>
    /// The share of its size the arrow is drawn at, at most: below 1 for a target in a crowded corner of the HUD, whose
    /// arrow at full size would reach over the labels next to it.
    /// </summary>
    public float Scale { get; set; } = 1f;

    /// <summary>
    /// How far, in the target's canvas units, the arrow stands moved along the target's edge from its middle: for a
    /// target whose side holds a label level with its middle (the arrow points at the part of it clear of that label).
    /// </summary>
    public System.Numerics.Vector2 Shift { get; set; }

    /// <summary>The share an arrow is drawn at beside a button in a crowded corner of the HUD (the shop, the settings).</summary>
    public const float CrowdedCornerScale = 0.55f;

    /// <summary>The smallest share of its size an arrow that shrinks to fit is drawn at.</summary>
    public const float MinScale = 0.4f;

    /// <summary>Marks <paramref name="target"/> so that tutorial arrows pointing at it stand on <paramref name="side"/>, at <paramref name="scale"/> of their size.</summary>
    public static void Set(SceneObject target, TutorialArrowSide side, bool shrinksToFit = false, float scale = 1f, System.Numerics.Vector2 shift = default)
    {
        ArgumentNullException.ThrowIfNull(target);
        var placement = target.GetComponent<TutorialArrowPlacement>() ?? target.AddComponent<TutorialArrowPlacement>();
        placement.Side = side;
        placement.ShrinksToFit = shrinksToFit;
        placement.Scale = Math.Clamp(scale, MinScale, 1f);
        placement.Shift = shift;
    }

    /// <summary>The side for an arrow under a tutorial view under <paramref name="arrow"/>'s target (arrow → view → target).</summary>
    public static TutorialArrowSide SideOf(SceneObject arrow) => Of(arrow)?.Side ?? TutorialArrowSide.Above;

    /// <summary>The placement of <paramref name="arrow"/>'s target, if it has one.</summary>
    public static TutorialArrowPlacement? Of(SceneObject arrow) => arrow.Parent?.Parent?.GetComponent<TutorialArrowPlacement>();

    /// <summary>The unit step away from the target, in the arrow's canvas (y up).</summary>
    public static Vector2 Away(TutorialArrowSide side) => side switch
    {
        TutorialArrowSide.Below => new Vector2(0, -1),
        TutorialArrowSide.Left => new Vector2(-1, 0),
        TutorialArrowSide.Right => new Vector2(1, 0),
        _ => new Vector2(0, 1),
    };

    /// <summary>Stands the arrow <paramref name="gap"/> off the side of the target's rectangle and turns it towards the target.</summary>
    public static void Apply(RectTransform arrow, TutorialArrowSide side, float gap)
    {
        ArgumentNullException.ThrowIfNull(arrow);
        var away = Away(side);
        // Anchored at the middle of the target's edge on that side, pivoted at the arrow's opposite edge.
        var anchor = new Vector2(0.5f + away.X / 2, 0.5f + away.Y / 2);
        var pivot = new Vector2(0.5f - away.X / 2, 0.5f - away.Y / 2);
        arrow.Place(anchor, arrow.SizeDelta, away * gap, pivot);
        if (arrow.SceneObject.GetComponent<Image>() is { } image)
            image.Sprite = Engine.Rendering.SpriteLibrary.Get(side switch
            {
                TutorialArrowSide.Below => "arrow_up_red",
                TutorialArrowSide.Left => "arrow_right_red",
                TutorialArrowSide.Right => "arrow_left_red",
                _ => "arrow_down_red",
            });
    }
}
