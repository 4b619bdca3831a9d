namespace Engine.UI;

/// <summary>
/// Applies to its object and everything below it: multiplies the alpha, can switch interaction off and can let the
/// pointer pass through. Groups nest (alphas multiply, any switch-off wins) unless one ignores its parent groups.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Product of the alphas of the groups on the object and its ancestors.</summary>
    public static float AlphaOf(SceneObject obj)
    {
        var a = 1f;
        for (var o = obj; o != null; o = o.Parent)
        {
            var stop = false;
            foreach (var c in o.Components)
                if (c is CanvasGroup { IsActiveAndEnabled: true } g)
                {
                    a *= g.Alpha;
                    stop |= g.IgnoreParentGroups;
                }
            if (stop) break;
        }
        return a;
    }

    public static bool IsInteractable(SceneObject obj) => AllAllow(obj, interactable: true);

    public static bool BlocksRaycastsAt(SceneObject obj) => AllAllow(obj, interactable: false);

    /// <summary>Whether every group on the object and its ancestors (up to one that ignores its parents) allows interaction, or blocks the pointer.</summary>
    private static bool AllAllow(SceneObject obj, bool interactable)
    {
        var ok = true;
        for (var o = obj; o != null; o = o.Parent)
        {
            var stop = false;
            foreach (var c in o.Components)
                if (c is CanvasGroup { IsActiveAndEnabled: true } g)
                {
                    ok = ok && (interactable ? g.Interactable : g.BlocksRaycasts);
                    stop |= g.IgnoreParentGroups;
                }
            if (stop) break;
        }
        return ok;
    }
}
