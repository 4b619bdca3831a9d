using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Builds the fast-scroll buttons: a column at the right edge of the screen, just above the HUD's bottom strip, with
/// the up button over the down button. Each is a round button with an arrow; the template's names are the ones a
/// player (and a test) finds them by.
/// </summary>
public static class FastScrollTemplate
{
    public const string Name = "Fast Scroll";
    public const string UpButtonName = "Fast Scroll Up Button";
    public const string DownButtonName = "Fast Scroll Down Button";
    public static readonly Vector2 ButtonSize = new(104, 104);

    /// <summary>How far above the bottom edge of the screen the column starts (the HUD's bottom strip is 160 high).</summary>
    public const float BottomOffset = 190f;

    /// <summary>The gap between the up and the down button; small, so the column stays below the inventory button.</summary>
    public const float ButtonSpacing = 8f;

    /// <summary>How far above the bottom edge of the screen the column ends.</summary>
    public const float TopOffset = BottomOffset + 2 * 104 + ButtonSpacing;

    public static FastScrollView Build(Engine.Transform parent)
    {
        var rect = RectTransform.Create(Name, parent.SceneObject)
            .Place(new Vector2(1, 0), new Vector2(ButtonSize.X, 2 * ButtonSize.Y + ButtonSpacing), new Vector2(-24, BottomOffset), new Vector2(1, 0));
        var view = rect.SceneObject.AddComponent<FastScrollView>();
        view.UpButton = Arrow(rect.SceneObject, UpButtonName, "arrow_up", new Vector2(0.5f, 1));
        view.DownButton = Arrow(rect.SceneObject, DownButtonName, "arrow_down", new Vector2(0.5f, 0));
        return view;
    }

    private static Button Arrow(SceneObject parent, string name, string arrow, Vector2 anchor)
    {
        var back = UiBuilder.CreateImage(parent, name, ButtonSize, Color.White, "circle_blue");
        back.RectTransform.Place(anchor, ButtonSize, Vector2.Zero, anchor);
        var button = back.SceneObject.AddComponent<Button>();
        button.TargetGraphic = back;
        var icon = UiBuilder.CreateImage(back.SceneObject, "Arrow", ButtonSize * 0.6f, Color.White, arrow + "_white");
        icon.RaycastTarget = false;
        return button;
    }
}
