using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Services.Debug.Profiler;

/// <summary>Finds components across the loaded scenes and works out the on-screen size of interface objects.</summary>
public static class ComponentAnalyser
{
    /// <summary>Every component of type <typeparamref name="T"/> in <paramref name="scenes"/>, inactive ones too.</summary>
    public static IReadOnlyList<T> GetAllOfType<T>(IEnumerable<Scene> scenes) where T : class
    {
        ArgumentNullException.ThrowIfNull(scenes);
        return scenes.SelectMany(s => s.RootObjects).SelectMany(o => o.GetComponentsInChildren<T>(includeInactive: true)).ToList();
    }

    /// <summary>Runs <paramref name="action"/> on each of <see cref="GetAllOfType{T}"/>, in its order.</summary>
    public static void DoOnAllComponents<T>(IEnumerable<Scene> scenes, Action<T> action) where T : class
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var component in GetAllOfType<T>(scenes)) action(component);
    }

    /// <summary>
    /// The canvas scaler above <paramref name="transform"/> with the product of the local scales of every transform below
    /// it down to this one; the transform that carries the scaler does not count its own scale. Null without a scaler.
    /// </summary>
    public static (CanvasScaler Scaler, Vector2 Scale)? FindCanvasScaler(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (transform.SceneObject.GetComponent<CanvasScaler>() is { } scaler) return (scaler, Vector2.One);
        if (transform.Parent is not { } parent || FindCanvasScaler(parent) is not { } found) return null;
        var local = transform.LocalScale;
        return (found.Scaler, new Vector2(found.Scale.X * local.X, found.Scale.Y * local.Y));
    }

    /// <summary>The on-screen size of an interface object: its rect times the canvas scale; (0, 0) without a rect transform.</summary>
    public static Vector2 GuiRectWithObject(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.GetComponent<RectTransform>() is not { } rect) return Vector2.Zero;
        var k = 1f;
        if (FindCanvasScaler(obj.Transform) is { } found)
            k = (found.Scaler.SceneObject.GetComponent<Canvas>()?.ScaleFactor ?? 1f) * (found.Scale.X + found.Scale.Y) / 2f;
        return rect.Size * k;
    }
}
