using Engine;

namespace _Scripts.Core.SceneGraph;

/// <summary>Child and parent handling of transforms.</summary>
public static class TransformExtensions
{
    public static void SetScaleX(this Transform transform, float x) => transform.LocalScale = transform.LocalScale with { X = x };

    /// <summary>Destroys every direct child's object (at the end of the frame where a host drives the scene).</summary>
    public static Transform DestroyAllChildren(this Transform transform)
    {
        foreach (var child in transform.SceneObject.Children.ToArray()) SceneObject.Destroy(child);
        return transform;
    }

    /// <summary>Moves the transform under <paramref name="parent"/> keeping its world position, last among its siblings, and sets its active flag.</summary>
    public static void SetParentAndAsLastSibling(this Transform transform, Transform parent, bool setActive)
    {
        transform.SetParent(parent, true);
        transform.SetAsLastSibling();
        transform.SceneObject.SetActive(setActive);
    }
}
