namespace Engine;

/// <summary>
/// A node of a scene: a name, an active flag, ordered children and a list of components.
/// Objects without a parent are root objects of their <see cref="Scene"/>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private SceneObject? _parent;
    // The first live rectangle among the components: the UI asks for it on every object of a canvas many times a frame.
    private UI.RectTransform? _rectTransform;
    private bool _activeSelf = true;
    // Active here and in every parent: kept up to date when an object is switched on or off or moved, because the
    // frame's walks ask it of every object and component many times.
    private bool _activeInHierarchy = true;
    // How many layout groups and size fitters this object and its descendants hold: the layout pass skips the
    // subtrees that hold none, which are most of a large UI.
    private int _layoutComponents;
    // How many scroll views and input fields this object and its descendants hold: the UI's late update looks for
    // them each frame and skips the subtrees that hold none (a floor's workstations, transporters, effects).
    private int _tickingComponents;
    // How many cameras, world drawables, canvases, scroll views and input fields this object and its descendants
    // hold, and how many objects the subtree has (itself included): a small subtree holding none of these is switched
    // on and off without moving the hierarchy version (see TogglesQuietly).
    private int _stageComponents;
    private int _subtreeObjects = 1;
    // What the UI's visits look for on each object of a canvas many times a frame: most objects hold no graphic,
    // selectable or mask, and these counts let the visits pass them by without a look at their components.
    private int _graphics;
    private int _selectablesAndMasks;

    public SceneObject(string name = "SceneObject")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent => _parent;
    public ListView<SceneObject> Children => new(_children);
    public ListView<Component> Components => new(_components);

    /// <summary>The scene this object belongs to (inherited from its root); null while detached.</summary>
    public Scene? Scene => _parent?.Scene ?? RootScene;

    internal Scene? RootScene { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set when a deferred destroy was requested for this frame.</summary>
    public bool IsPendingDestroy { get; internal set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public int SiblingIndex
    {
        get
        {
            if (_parent != null) return _parent._children.IndexOf(this);
            return RootScene?.RootIndexOf(this) ?? 0;
        }
        set
        {
            if (_parent != null)
            {
                _parent._children.Remove(this);
                _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
            }
            else RootScene?.SetRootIndex(this, value);
            UI.HierarchyVersion.Changed();
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var before = ActiveInHierarchy;
        _activeSelf = active;
        if (!TogglesQuietly) UI.HierarchyVersion.Changed();
        RefreshActiveInHierarchy();
        if (before != ActiveInHierarchy) PropagateActiveChange();
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: to the root of its scene).</summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant '{parent!.Name}'.");
        var world = Transform.Position;
        var scene = Scene;
        var wasActive = ActiveInHierarchy;
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent.CountSubtree(-_layoutComponents, -_tickingComponents, -_stageComponents, -_subtreeObjects);
        }
        else RootScene?.RemoveRoot(this);
        _parent = parent;
        UI.LayoutVersion.Changed();
        UI.HierarchyVersion.Changed();
        RefreshActiveInHierarchy();
        if (parent != null)
        {
            parent._children.Add(this);
            parent.CountSubtree(_layoutComponents, _tickingComponents, _stageComponents, _subtreeObjects);
            RootScene = null;
        }
        else
        {
            scene?.AddRoot(this);
        }
        if (worldPositionStays) Transform.Position = world;
        if (wasActive != ActiveInHierarchy) PropagateActiveChange();
    }

    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this, false);
        return child;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        component.SceneObject = this;
        _components.Add(component);
        UI.HierarchyVersion.Changed();
        if (component is UI.RectTransform rect && _rectTransform == null)
        {
            _rectTransform = rect;
            UI.LayoutVersion.Changed();
        }
        CountSubtree(IsLayoutComponent(component) ? 1 : 0, IsTickingComponent(component) ? 1 : 0, IsStageComponent(component) ? 1 : 0, 0);
        CountDrawn(component, 1);
        if (ActiveInHierarchy) Activate(component);
        return component;
    }

    /// <summary>The object's rectangle (as <c>GetComponent&lt;RectTransform&gt;()</c>), without a search.</summary>
    internal UI.RectTransform? CachedRectTransform => _rectTransform;

    /// <summary>Whether this object or a descendant holds a layout group or a content size fitter, enabled or not.</summary>
    internal bool HasLayoutInSubtree => _layoutComponents > 0;

    private static bool IsLayoutComponent(Component c) => c is UI.LayoutGroup or UI.ContentSizeFitter;

    /// <summary>Whether this object or a descendant holds a scroll view or an input field, enabled or not.</summary>
    internal bool HasTickingInSubtree => _tickingComponents > 0;

    private static bool IsTickingComponent(Component c) => c is UI.ScrollRect or UI.InputField;

    /// <summary>
    /// Whether switching the component on or off changes what the UI's walk collects (see <see cref="UI.UiStage"/>):
    /// cameras, world drawables and canvases are collected only while on; everything else the walk files whatever
    /// its state, and the visits read the state at each use.
    /// </summary>
    internal static bool IsStageComponent(Component c) => c is Rendering.Camera or Rendering.IWorldDrawable or UI.Canvas;

    /// <summary>The most objects a subtree may have for its object to be switched on and off quietly.</summary>
    internal const int QuietSubtreeLimit = 32;

    /// <summary>
    /// Whether switching this object on or off leaves the hierarchy version still: it has a parent, and its subtree is
    /// small and holds no camera, world drawable, canvas, scroll view or input field. The UI's walk then files the
    /// subtree whether it is on or off, and the visits skip it while it is off, so the flying icons and progress bars
    /// that switch on and off every frame do not make the stage walk the tree again.
    /// </summary>
    internal bool TogglesQuietly => _parent != null && _stageComponents == 0 && _tickingComponents == 0 && _subtreeObjects <= QuietSubtreeLimit;

    /// <summary>Whether the object holds a graphic (on or off).</summary>
    internal bool HasGraphics => _graphics > 0;

    /// <summary>Whether the object holds a selectable or a mask (on or off).</summary>
    internal bool HasSelectablesOrMasks => _selectablesAndMasks > 0;

    private void CountDrawn(Component c, int change)
    {
        if (c is UI.Graphic) _graphics += change;
        else if (c is UI.Selectable or UI.RectMask) _selectablesAndMasks += change;
    }

    private void CountSubtree(int layout, int ticking, int stage, int objects)
    {
        if (layout == 0 && ticking == 0 && stage == 0 && objects == 0) return;
        for (var o = this; o != null; o = o._parent)
        {
            o._layoutComponents += layout;
            o._tickingComponents += ticking;
            o._stageComponents += stage;
            o._subtreeObjects += objects;
        }
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var all = GetComponentsInChildren<T>(includeInactive);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Components of type T on this object and its descendants, depth first in sibling order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with what <see cref="GetComponentsInChildren{T}(bool)"/> returns, for a caller that asks often and keeps the list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> into) where T : class
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        Collect(this, into, includeInactive);
    }

    private static void Collect<T>(SceneObject o, List<T> into, bool inactive) where T : class
    {
        if (!inactive && !o.ActiveInHierarchy) return;
        foreach (var c in o._components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in o._children) Collect(child, into, inactive);
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>
    /// Destroys the object at the end of the current frame when it lives in a scene driven by a host;
    /// at once otherwise.
    /// </summary>
    public static void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsPendingDestroy) return;
        var scene = obj.Scene;
        if (scene?.DeferredDestroy is { } defer)
        {
            obj.IsPendingDestroy = true;
            defer(obj);
        }
        else obj.DestroyImmediate();
    }

    /// <summary>Destroys the object and its children now: disable and destroy hooks run, children first.</summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed) return;
        foreach (var child in _children.ToArray()) child.DestroyImmediate();
        foreach (var c in _components.ToArray()) DestroyComponent(c);
        IsDestroyed = true;
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent.CountSubtree(-_layoutComponents, -_tickingComponents, -_stageComponents, -_subtreeObjects);
        }
        else RootScene?.RemoveRoot(this);
        _parent = null;
        UI.LayoutVersion.Changed();
        UI.HierarchyVersion.Changed();
        RefreshActiveInHierarchy();
        RootScene = null;
    }

    public void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCallbackState)
        {
            c.EnabledCallbackState = false;
            c.OnDisable();
        }
        c.IsDestroyed = true;
        UI.HierarchyVersion.Changed();
        if (c.Awoken) c.OnDestroy();
        if (_components.Remove(c))
        {
            CountSubtree(IsLayoutComponent(c) ? -1 : 0, IsTickingComponent(c) ? -1 : 0, IsStageComponent(c) ? -1 : 0, 0);
            CountDrawn(c, -1);
        }
        if (ReferenceEquals(c, _rectTransform))
        {
            _rectTransform = GetComponent<UI.RectTransform>();
            UI.LayoutVersion.Changed();
        }
    }

    internal void RefreshComponentState(Component c)
    {
        if (IsDestroyed || c.IsDestroyed) return;
        var shouldBeEnabled = c.Enabled && ActiveInHierarchy;
        if (shouldBeEnabled && !c.EnabledCallbackState) Activate(c);
        else if (!shouldBeEnabled && c.EnabledCallbackState)
        {
            c.EnabledCallbackState = false;
            c.OnDisable();
        }
    }

    private static void Activate(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
        }
        if (c.Enabled && !c.EnabledCallbackState && !c.IsDestroyed && c.SceneObject.ActiveInHierarchy)
        {
            c.EnabledCallbackState = true;
            c.OnEnable();
        }
    }

    /// <summary>
    /// Brings the cached <see cref="ActiveInHierarchy"/> of this object and its descendants up to date, before any
    /// enable or disable hook runs, so every hook sees the whole tree's new state.
    /// </summary>
    private void RefreshActiveInHierarchy()
    {
        var active = _activeSelf && (_parent?._activeInHierarchy ?? true);
        if (active == _activeInHierarchy) return;
        _activeInHierarchy = active;
        foreach (var child in _children) child.RefreshActiveInHierarchy();
    }

    private void PropagateActiveChange()
    {
        // Views switch objects on and off every frame: the snapshots allocate nothing, as in the tree's update.
        var count = _components.Count;
        if (count > 0)
        {
            var components = new ListSnapshot<Component>(_components);
            for (var i = 0; i < count; i++) RefreshComponentState(components[i]);
            components.Release();
        }
        count = _children.Count;
        if (count > 0)
        {
            var children = new ListSnapshot<SceneObject>(_children);
            for (var i = 0; i < count; i++)
                if (children[i]._activeSelf) children[i].PropagateActiveChange();
            children.Release();
        }
    }

    /// <summary>Runs start (once) and update on every active component of this tree.</summary>
    internal void UpdateTree()
    {
        if (!ActiveInHierarchy || IsDestroyed) return;
        // Components and children added or removed by an update wait for the next frame: each level walks a
        // snapshot, taken on the stack or in a pooled array so that a frame allocates nothing for it.
        var count = _components.Count;
        if (count > 0)
        {
            var components = new ListSnapshot<Component>(_components);
            for (var i = 0; i < count; i++)
            {
                var c = components[i];
                if (!c.IsActiveAndEnabled) continue;
                if (!c.Started)
                {
                    c.Started = true;
                    c.Start();
                }
                if (c.IsActiveAndEnabled) c.Update();
            }
            components.Release();
        }
        count = _children.Count;
        if (count > 0)
        {
            var children = new ListSnapshot<SceneObject>(_children);
            for (var i = 0; i < count; i++) children[i].UpdateTree();
            children.Release();
        }
    }

    internal void LateUpdateTree()
    {
        if (!ActiveInHierarchy || IsDestroyed) return;
        var count = _components.Count;
        if (count > 0)
        {
            var components = new ListSnapshot<Component>(_components);
            for (var i = 0; i < count; i++)
            {
                var c = components[i];
                if (c.IsActiveAndEnabled && c.Started) c.LateUpdate();
            }
            components.Release();
        }
        count = _children.Count;
        if (count > 0)
        {
            var children = new ListSnapshot<SceneObject>(_children);
            for (var i = 0; i < count; i++) children[i].LateUpdateTree();
            children.Release();
        }
    }

    public override string ToString() => Name;

    /// <summary>
    /// A copy of a list for a walk that must not see the changes made while it runs: up to four items (most objects'
    /// components and children) in the struct itself, more in an array from the pool, handed back by
    /// <see cref="Release"/> cleared so that the pool holds no object alive.
    /// </summary>
    private struct ListSnapshot<T> where T : class
    {
        private const int InlineItems = 4;
        private InlineItemsBuffer<T> _inline;
        private readonly T[]? _pooled;
        private readonly int _count;

        public ListSnapshot(List<T> list)
        {
            _count = list.Count;
            if (_count <= InlineItems)
                for (var i = 0; i < _count; i++) _inline[i] = list[i];
            else
            {
                _pooled = System.Buffers.ArrayPool<T>.Shared.Rent(_count);
                list.CopyTo(_pooled);
            }
        }

        public T this[int index] => _pooled != null ? _pooled[index] : _inline[index];

        public void Release()
        {
            if (_pooled == null) return;
            Array.Clear(_pooled, 0, _count);
            System.Buffers.ArrayPool<T>.Shared.Return(_pooled);
        }
    }

    [System.Runtime.CompilerServices.InlineArray(4)]
    private struct InlineItemsBuffer<T>
    {
        private T _item;
    }
}
