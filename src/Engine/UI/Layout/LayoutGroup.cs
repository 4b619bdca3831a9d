using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Arranges the active children of its object (those with a rectangle and not ignoring layout) and reports the size
/// it needs, for a content size fitter or an enclosing group. The layout rebuilder runs widths first, then heights.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private readonly LayoutSizes[] _computed = new LayoutSizes[2];

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => SceneObject.CachedRectTransform ?? SceneObject.AddComponent<RectTransform>();

    public float MinWidth => _computed[0].Min;
    public float PreferredWidth => _computed[0].Preferred;
    public float FlexibleWidth => _computed[0].Flexible;
    public float MinHeight => _computed[1].Min;
    public float PreferredHeight => _computed[1].Preferred;
    public float FlexibleHeight => _computed[1].Flexible;
    public int LayoutPriority => 0;

    /// <summary>The children it arranges, in sibling order.</summary>
    public List<RectTransform> LayoutChildren() => FillLayoutChildren(new List<RectTransform>());

    private List<RectTransform> FillLayoutChildren(List<RectTransform> list)
    {
        foreach (var child in SceneObject.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            var rt = child.CachedRectTransform;
            if (rt == null) continue;
            if (child.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true }) continue;
            list.Add(rt);
        }
        return list;
    }

    /// <summary>Works out the sizes it needs along one axis from its children's (already computed) sizes.</summary>
    // The layout runs for every canvas each frame: the children are gathered into one list the group keeps.
    internal void CalculateLayoutInput(Axis axis) => _computed[(int)axis] = Calculate(axis, ReusedLayoutChildren());

    internal void SetLayout(Axis axis) => Arrange(axis, ReusedLayoutChildren());

    private List<RectTransform> ReusedLayoutChildren()
    {
        _layoutChildren.Clear();
        return FillLayoutChildren(_layoutChildren);
    }

    private readonly List<RectTransform> _layoutChildren = new();

    protected abstract LayoutSizes Calculate(Axis axis, List<RectTransform> children);
    protected abstract void Arrange(Axis axis, List<RectTransform> children);

    protected float PaddingOf(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;
    protected float PaddingStart(Axis axis) => axis == Axis.Horizontal ? Padding.Left : Padding.Top;

    /// <summary>The alignment factor (0 start, 0.5 middle, 1 end) along an axis; vertical counts from the top.</summary>
    protected float AlignmentOf(Axis axis)
    {
        var (h, v) = RichTextLayout.Factors(ChildAlignment);
        return axis == Axis.Horizontal ? h : v;
    }

    /// <summary>
    /// Places a child along one axis: <paramref name="pos"/> from the parent's left (horizontal) or top (vertical)
    /// edge, and sets its size along that axis.
    /// </summary>
    protected static void SetChildAlongAxis(RectTransform child, Axis axis, float pos, float size)
    {
        if (axis == Axis.Horizontal)
        {
            child.AnchorMin = child.AnchorMin with { X = 0 };
            child.AnchorMax = child.AnchorMax with { X = 0 };
            child.SizeDelta = child.SizeDelta with { X = size };
            child.AnchoredPosition = child.AnchoredPosition with { X = pos + child.Pivot.X * size };
        }
        else
        {
            child.AnchorMin = child.AnchorMin with { Y = 1 };
            child.AnchorMax = child.AnchorMax with { Y = 1 };
            child.SizeDelta = child.SizeDelta with { Y = size };
            child.AnchoredPosition = child.AnchoredPosition with { Y = -pos - (1 - child.Pivot.Y) * size };
        }
    }

    protected static float SizeOf(RectTransform rt, Axis axis) => axis == Axis.Horizontal ? rt.Rect.Width : rt.Rect.Height;

    protected static float Get(Vector2 v, Axis axis) => axis == Axis.Horizontal ? v.X : v.Y;
}
