using System.Numerics;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Ui;

/// <summary>Builds a tutorial view: an arrow pointing down at its parent, with a ring that grows out behind it.</summary>
public static class TutorialViewTemplate
{
    public const string ArrowName = "Tutorial Arrow";
    public const string HighlightName = "Tutorial Arrow Highlight";

    public static TutorialView Build(Engine.Transform parent, string name = "Tutorial")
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
}
