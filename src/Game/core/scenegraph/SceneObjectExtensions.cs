/*
 * Tests for a component by comparing the result of GetComponent with null.
 */
using Engine;

namespace _Scripts.Core.SceneGraph;

/// <summary>Queries of scene objects.</summary>
public static class SceneObjectExtensions
{
    public static bool HasComponent<T>(this SceneObject sceneObject) where T : class => sceneObject.GetComponent<T>() != null;
}
