namespace Engine.UI;

/// <summary>Reads the layout sizes of an element from the layout elements on its object.</summary>
public static class LayoutUtility
{
    /// <summary>
    /// Minimum, preferred and flexible size along an axis: for each, the value of the highest-priority element that sets
    /// it (≥ 0); preferred is at least the minimum. An object without layout elements has no size of its own.
    /// </summary>
    public static LayoutSizes GetSizes(RectTransform rt, Axis axis)
    {
        float min = 0, pref = 0, flex = 0;
        int minP = int.MinValue, prefP = int.MinValue, flexP = int.MinValue;
        foreach (var c in rt.SceneObject.Components)
        {
            if (c is not ILayoutElement e || !c.IsActiveAndEnabled) continue;
            if (c is LayoutElement { IgnoreLayout: true }) continue;
            var p = e.LayoutPriority;
            var (mn, pr, fl) = axis == Axis.Horizontal ? (e.MinWidth, e.PreferredWidth, e.FlexibleWidth) : (e.MinHeight, e.PreferredHeight, e.FlexibleHeight);
            Pick(mn, p, ref min, ref minP);
            Pick(pr, p, ref pref, ref prefP);
            Pick(fl, p, ref flex, ref flexP);
        }
        return new LayoutSizes(min, MathF.Max(min, pref), flex);

        static void Pick(float value, int priority, ref float current, ref int currentPriority)
        {
            if (value < 0) return;
            if (priority > currentPriority) { current = value; currentPriority = priority; }
            else if (priority == currentPriority) current = MathF.Max(current, value);
        }
    }

    public static float GetPreferredWidth(RectTransform rt) => GetSizes(rt, Axis.Horizontal).Preferred;
    public static float GetPreferredHeight(RectTransform rt) => GetSizes(rt, Axis.Vertical).Preferred;
}
