/*
 * Builds a fresh object tree on each call and returns the component the builder picks, so callers
 * need not search the new root for it.
 */
namespace Engine;

/// <summary>A template whose builder returns its main component, which <see cref="Instantiate(Transform)"/> hands back.</summary>
public sealed class Template<T> where T : Component
{
    private readonly Func<SceneObject, T> _build;

    public Template(string name, Func<SceneObject, T> build)
    {
        Name = name;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    public T Instantiate(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new SceneObject(Name);
        // Parenting comes before the build, so components added by the builder already have their
        // ancestors; false keeps the local values.
        root.SetParent(parent.SceneObject, false);
        return _build(root);
    }

    public T Instantiate(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return _build(scene.CreateObject(Name));
    }
}
