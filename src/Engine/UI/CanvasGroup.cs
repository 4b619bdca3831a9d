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
        Walk(obj, g => { a *= g.Alpha; return true; });
        return a;
    }

    public static bool IsInteractable(SceneObject obj)
    {
        var ok = true;
        Walk(obj, g => ok = ok && g.Interactable);
        return ok;
    }

    public static bool BlocksRaycastsAt(SceneObject obj)
    {
        var ok = true;
        Walk(obj, g => ok = ok && g.BlocksRaycasts);
        return ok;
    }

    private static void Walk(SceneObject obj, Func<CanvasGroup, bool> visit)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var stop = false;
            foreach (var c in o.Components)
                if (c is CanvasGroup { IsActiveAndEnabled: true } g)
                {
                    visit(g);
                    stop |= g.IgnoreParentGroups;
                }
            if (stop) return;
        }
    }
}
