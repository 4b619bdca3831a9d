using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Builds a tutorial view: an arrow pointing down at its parent, with a ring that grows out behind it. Under a UI
/// parent (the factory floor, panels, the HUD) the arrow is a UI image just above the parent's rectangle that bobs
/// and lets clicks through to what it points at; under a world object it is a sprite.
/// </summary>
public static class TutorialViewTemplate
{
    public const string ArrowName = "Tutorial Arrow";
    public const string HighlightName = "Tutorial Arrow Highlight";

    /// <summary>The side of the UI arrow, its gap above the parent's rectangle and how far it bobs.</summary>
    public const float UiArrowSize = 120f;
    public const float UiArrowGap = 6f;
    public const float UiArrowBob = 24f;

    public static TutorialView Build(Engine.Transform parent, string name = "Tutorial")
    {
        ArgumentNullException.ThrowIfNull(parent);
        return parent.SceneObject.GetComponent<RectTransform>() != null ? BuildUi(parent, name) : BuildWorld(parent, name);
    }

    private static TutorialView BuildWorld(Engine.Transform parent, string name)
    {
        var root = new SceneObject(name);
        root.SetParent(parent.SceneObject, false);
        var arrow = new SceneObject(ArrowName);
        arrow.SetParent(root, false);
        arrow.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        arrow.AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("arrow_down"), SortingOrder = 50, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(1.2f, 1.2f) });
        var highlight = new SceneObject(HighlightName);
        highlight.SetParent(arrow, false);
        highlight.AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("ring"), SortingOrder = 49, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(0.6f, 0.6f) });
        arrow.SetActive(false);
        var view = root.AddComponent<TutorialView>();
        view.Arrow = arrow;
        view.ArrowHighlight = highlight;
        return view;
    }

    /// <summary>
    /// A UI tutorial view, whatever it is built under: pooled views are built under the scene root and then moved under
    /// the UI element they point at.
    /// </summary>
    public static TutorialView BuildUi(Engine.Transform parent, string name = "Tutorial")
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The view's rectangle covers the parent's, so the arrow sits above the parent whatever its size.
        var root = RectTransform.Create(name, parent.SceneObject).Stretch();
        var arrowRect = RectTransform.Create(ArrowName, root.SceneObject)
            .Place(new Vector2(0.5f, 1f), new Vector2(UiArrowSize, UiArrowSize), new Vector2(0, UiArrowGap), new Vector2(0.5f, 0f));
        var highlightRect = RectTransform.Create(HighlightName, arrowRect.SceneObject).Place(new Vector2(0.5f, 0.5f), new Vector2(UiArrowSize, UiArrowSize));
        var highlight = highlightRect.SceneObject.AddComponent<Image>();
        highlight.Sprite = SpriteLibrary.Get("ring_gold");
        highlight.Color = Color.White;
        highlight.RaycastTarget = false;
        var arrowImage = arrowRect.SceneObject.AddComponent<Image>();
        arrowImage.Sprite = SpriteLibrary.Get("arrow_down_red");
        arrowImage.Color = Color.White;
        arrowImage.RaycastTarget = false;
        var arrow = arrowRect.SceneObject;
        arrow.AddComponent<TutorialArrowBob>();
        arrow.SetActive(false);
        var view = root.SceneObject.AddComponent<TutorialView>();
        view.Arrow = arrow;
        view.ArrowHighlight = highlightRect.SceneObject;
        return view;
    }
}
