namespace Engine;

/// <summary>
/// A reusable tree of scene objects, written as a C# method that fills a fresh root object. Each
/// <see cref="Instantiate(Transform)"/> makes a new copy; the root is placed under its parent before the
/// builder runs, so components see their place in the hierarchy when they awake.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> _build;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Name { get; }

    public SceneObject Instantiate(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Runtime.HeavyWork.Done(Runtime.HeavyJob.TemplateBuilt);
        var root = new SceneObject(Name);
        root.SetParent(parent.SceneObject, false);
        _build(root);
        return root;
    }

    /// <summary>Makes a copy as a root object of <paramref name="scene"/>.</summary>
    public SceneObject Instantiate(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Runtime.HeavyWork.Done(Runtime.HeavyJob.TemplateBuilt);
        var root = scene.CreateObject(Name);
        _build(root);
        return root;
    }
}
