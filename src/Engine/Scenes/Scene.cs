namespace Engine;

/// <summary>A loaded scene: a name, a build index and its ordered root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    public Scene(string name, int buildIndex = -1)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> RootObjects => _roots;

    /// <summary>The manager that loaded this scene; null for a scene made on its own.</summary>
    public SceneManager? Manager { get; internal init; }

    /// <summary>Set by the host's scene driver so that destroys wait for the end of the frame.</summary>
    public Action<SceneObject>? DeferredDestroy { get; set; }

    /// <summary>Creates a new root object in this scene.</summary>
    public SceneObject CreateObject(string name)
    {
        var o = new SceneObject(name);
        AddRoot(o);
        return o;
    }

    /// <summary>Moves a root object (with its children) from its scene into this one.</summary>
    public void MoveHere(SceneObject obj)
    {
        if (obj.Parent != null) obj.SetParent(null);
        obj.RootScene?.RemoveRoot(obj);
        AddRoot(obj);
    }

    internal void AddRoot(SceneObject o)
    {
        if (!_roots.Contains(o)) _roots.Add(o);
        o.RootScene = this;
        UI.HierarchyVersion.Changed();
    }

    internal void RemoveRoot(SceneObject o)
    {
        _roots.Remove(o);
        if (o.RootScene == this) o.RootScene = null;
        UI.HierarchyVersion.Changed();
    }

    internal int RootIndexOf(SceneObject o) => _roots.IndexOf(o);

    internal void SetRootIndex(SceneObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
        UI.HierarchyVersion.Changed();
    }

    public override string ToString() => Name;
}
