namespace Engine.UI;

/// <summary>
/// Runs the layout of a UI tree: for widths, then for heights, it works out the sizes bottom-up (children before
/// their groups) and then sets them top-down (fitters size their own rectangle, groups place their children), so a
/// wrapped text's height follows the width its group gave it. The UI system rebuilds every canvas each frame; the
/// walks leave out the subtrees that hold no layout group and no size fitter, where there is nothing to lay out.
/// </summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        // Below an active object a child is active in the hierarchy when it is active itself, so the walks ask the
        // whole chain of parents only at the root.
        if (!root.SceneObject.ActiveInHierarchy) return;
        Calculate(root.SceneObject, Axis.Horizontal);
        Apply(root.SceneObject, Axis.Horizontal);
        Calculate(root.SceneObject, Axis.Vertical);
        Apply(root.SceneObject, Axis.Vertical);
    }

    private static void Calculate(SceneObject obj, Axis axis)
    {
        foreach (var child in obj.Children)
            if (child.ActiveSelf && child.HasLayoutInSubtree) Calculate(child, axis);
        foreach (var c in obj.Components)
            if (c is LayoutGroup { IsActiveAndEnabled: true } g) g.CalculateLayoutInput(axis);
    }

    private static void Apply(SceneObject obj, Axis axis)
    {
        var rt = obj.CachedRectTransform;
        if (rt != null)
        {
            if (obj.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter)
            {
                var mode = axis == Axis.Horizontal ? fitter.HorizontalFit : fitter.VerticalFit;
                if (mode != FitMode.Unconstrained)
                {
                    var s = LayoutUtility.GetSizes(rt, axis);
                    rt.SetSizeWithCurrentAnchors(axis, mode == FitMode.MinSize ? s.Min : s.Preferred);
                }
            }
            foreach (var c in obj.Components)
                if (c is LayoutGroup { IsActiveAndEnabled: true } g) g.SetLayout(axis);
        }
        foreach (var child in obj.Children)
            if (child.ActiveSelf && child.HasLayoutInSubtree) Apply(child, axis);
    }
}
