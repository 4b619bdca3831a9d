using R3;

namespace Engine;

/// <summary>
/// Scenes of one host: registered by name with a builder, loaded additively and unloaded. A load or unload
/// asked for during a frame starts at that frame's end and completes at the start of the next frame (never
/// synchronously): a load runs the builder, makes the scene active when none is, then notifies
/// <see cref="SceneLoaded"/> and after it the operation's own handlers; an unload destroys the scene's
/// objects (their disable and destroy hooks run), then notifies <see cref="SceneUnloaded"/> and the
/// operation. The manager also drives the objects: update and late update of every loaded scene, and the
/// deferred destroys, which run at the end of the frame.
/// </summary>
public sealed class SceneManager : IDisposable
{
    /// <summary>Name of the scene that holds objects kept across unloads (<see cref="DontDestroyOnLoad"/>).</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Dictionary<string, (int Index, Action<Scene> Build)> _registered = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneOperation> _requested = new();
    private readonly List<SceneOperation> _started = new();
    private readonly List<SceneObject> _pendingDestroys = new();
    // Loads whose builds go on over the next frames, oldest first, and the build handed over by the builder running now.
    private readonly List<(SceneOperation Op, Scene Scene, IEnumerator<string> Parts)> _building = new();
    private (Scene Scene, IEnumerable<string> Parts)? _handedOver;
    private long _frameStart;
    private readonly Subject<Scene> _sceneLoaded = new();
    private readonly Subject<Scene> _sceneUnloaded = new();
    private readonly Subject<ActiveSceneChange> _activeSceneChanged = new();
    private Scene? _persistent;

    public SceneManager(Runtime.RoutineRunner? routines = null, TimeProvider? clock = null, FrameProvider? frameProvider = null)
    {
        Routines = routines;
        Clock = clock;
        FrameProvider = frameProvider;
    }

    /// <summary>The clock of the host that drives these scenes (null for scenes without a host).</summary>
    public TimeProvider? Clock { get; }

    /// <summary>The frame provider of the host that drives these scenes (null for scenes without a host).</summary>
    public FrameProvider? FrameProvider { get; }

    /// <summary>The routine runner that components of these scenes start their routines on.</summary>
    public Runtime.RoutineRunner? Routines { get; }

    public Scene? ActiveScene { get; private set; }

    /// <summary>Loaded scenes in load order (the persistent scene is not among them).</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public Observable<Scene> SceneLoaded => _sceneLoaded;
    public Observable<Scene> SceneUnloaded => _sceneUnloaded;
    public Observable<ActiveSceneChange> ActiveSceneChanged => _activeSceneChanged;

    /// <summary>The scene of objects kept across unloads; made on first use.</summary>
    public Scene PersistentScene => _persistent ??= NewScene(PersistentSceneName, -1);

    /// <summary>
    /// How long a frame may spend on the builds that come in parts (<see cref="ContinueBuild"/>), or null (the
    /// default): each scene is then built whole in the frame its load completes. With a budget a frame runs parts
    /// until the budget is spent (at least one part a frame), and the scene's load completes (it may become the
    /// active scene, <see cref="SceneLoaded"/> and the operation's handlers are notified) in the frame its last part
    /// has run; meanwhile the scene is loaded and driven, so what it must not show stays hidden until it is built.
    /// A window sets it so one long build does not stall the frames; a scene unloaded meanwhile builds no further.
    /// </summary>
    public TimeSpan? BuildBudget { get; set; }

    /// <summary>
    /// Called by a scene's builder: the rest of <paramref name="scene"/>'s build, in parts, run whole now when there
    /// is no <see cref="BuildBudget"/> or the scene is not being built by this manager, else over the next frames.
    /// </summary>
    public void ContinueBuild(Scene scene, IEnumerable<string> parts)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(parts);
        if (BuildBudget == null || _handedOver != null || !ReferenceEquals(scene.Manager, this))
        {
            foreach (var _ in parts) { }
            return;
        }
        _handedOver = (scene, parts);
    }

    /// <summary>Registers a scene; the builder creates its objects each time it is loaded.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(build);
        if (_registered.ContainsKey(name)) throw new InvalidOperationException($"Scene '{name}' is already registered.");
        _registered[name] = (_registered.Count, build);
    }

    public bool IsRegistered(string name) => _registered.ContainsKey(name);

    public Scene? GetSceneByName(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Loads a registered scene next to the loaded ones.</summary>
    public SceneOperation LoadSceneAsync(string name)
    {
        if (!_registered.ContainsKey(name)) throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        var op = new SceneOperation(SceneOperationKind.Load, name, null);
        _requested.Add(op);
        return op;
    }

    public SceneOperation UnloadSceneAsync(string name) =>
        UnloadSceneAsync(GetSceneByName(name) ?? throw new ArgumentException($"Scene '{name}' is not loaded.", nameof(name)));

    public SceneOperation UnloadSceneAsync(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!_loaded.Contains(scene)) throw new ArgumentException($"Scene '{scene.Name}' is not loaded.", nameof(scene));
        var pending = _requested.Concat(_started).FirstOrDefault(o => o.Kind == SceneOperationKind.Unload && o.Scene == scene);
        if (pending != null) return pending;
        var op = new SceneOperation(SceneOperationKind.Unload, scene.Name, scene);
        _requested.Add(op);
        return op;
    }

    /// <summary>Makes a loaded scene the active one; returns false for a scene that is not loaded.</summary>
    public bool SetActiveScene(Scene scene)
    {
        if (!_loaded.Contains(scene)) return false;
        ChangeActive(scene);
        return true;
    }

    /// <summary>Moves a root object (and its children) into another scene.</summary>
    public void MoveObjectToScene(SceneObject obj, Scene scene)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(scene);
        if (obj.Parent != null) throw new ArgumentException($"Only root objects can move between scenes; '{obj.Name}' has a parent.", nameof(obj));
        scene.MoveHere(obj);
    }

    /// <summary>Keeps a root object alive when its scene is unloaded, by moving it into <see cref="PersistentScene"/>.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var root = obj;
        while (root.Parent != null) root = root.Parent;
        PersistentScene.MoveHere(root);
    }

    /// <summary>Completes the loads and unloads started at the end of the previous frame.</summary>
    internal void CompleteStarted()
    {
        _frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        // The builds under way go on first, so a scene asked for later is built after them.
        if (_building.Count > 0) ContinueBuilds(_frameStart);
        if (_started.Count == 0) return;
        var ops = _started.ToArray();
        _started.Clear();
        foreach (var op in ops)
        {
            if (op.Kind == SceneOperationKind.Load) CompleteLoad(op);
            else CompleteUnload(op);
        }
    }

    /// <summary>Runs the parts of the builds under way until the frame's budget is spent; a build that ends completes its load.</summary>
    private void ContinueBuilds(long since)
    {
        while (_building.Count > 0)
        {
            var (op, scene, parts) = _building[0];
            if (!RunParts(op, scene, parts, since)) return;
            _building.RemoveAt(0);
        }
    }

    /// <summary>
    /// Runs a build's parts, at least one, until it ends (its load then completes; true) or the budget counted from
    /// <paramref name="since"/> is spent (false). A scene unloaded meanwhile ends its build without completing.
    /// </summary>
    private bool RunParts(SceneOperation op, Scene scene, IEnumerator<string> parts, long since)
    {
        while (true)
        {
            bool more;
            try
            {
                more = scene.IsLoaded && parts.MoveNext();
            }
            catch
            {
                _building.RemoveAll(b => ReferenceEquals(b.Parts, parts));
                parts.Dispose();
                throw;
            }
            if (!more)
            {
                parts.Dispose();
                if (scene.IsLoaded) FinishLoad(op, scene);
                return true;
            }
            if (BuildBudget is { } budget && System.Diagnostics.Stopwatch.GetElapsedTime(since) >= budget) return false;
        }
    }

    /// <summary>Starts what was asked for this frame, so it completes at the start of the next one.</summary>
    internal void StartRequested()
    {
        foreach (var op in _requested) op.Started = true;
        _started.AddRange(_requested);
        _requested.Clear();
    }

    internal void UpdateScenes() => DriveRoots(static root => root.UpdateTree());

    internal void LateUpdateScenes() => DriveRoots(static root => root.LateUpdateTree());

    /// <summary>
    /// Runs <paramref name="drive"/> on the root objects of every driven scene. Scenes loaded and roots added while it
    /// runs wait for the next frame: it walks copies (the scenes taken at the start, each scene's roots when it is
    /// reached), held in arrays from the pool so that a frame allocates nothing for them.
    /// </summary>
    private void DriveRoots(Action<SceneObject> drive)
    {
        var withPersistent = _persistent != null && _persistent.RootObjects.Count > 0;
        var sceneCount = _loaded.Count + (withPersistent ? 1 : 0);
        var scenes = System.Buffers.ArrayPool<Scene>.Shared.Rent(sceneCount);
        _loaded.CopyTo(scenes);
        if (withPersistent) scenes[sceneCount - 1] = _persistent!;
        try
        {
            for (var i = 0; i < sceneCount; i++)
            {
                var roots = scenes[i].RootObjects;
                var rootCount = roots.Count;
                var copy = System.Buffers.ArrayPool<SceneObject>.Shared.Rent(rootCount);
                for (var r = 0; r < rootCount; r++) copy[r] = roots[r];
                try
                {
                    for (var r = 0; r < rootCount; r++) drive(copy[r]);
                }
                finally
                {
                    Array.Clear(copy, 0, rootCount);
                    System.Buffers.ArrayPool<SceneObject>.Shared.Return(copy);
                }
            }
        }
        finally
        {
            Array.Clear(scenes, 0, sceneCount);
            System.Buffers.ArrayPool<Scene>.Shared.Return(scenes);
        }
    }

    /// <summary>Runs the destroys asked for during the frame, in the order they were asked for.</summary>
    internal void FlushDestroys()
    {
        while (_pendingDestroys.Count > 0)
        {
            var batch = _pendingDestroys.ToArray();
            _pendingDestroys.Clear();
            foreach (var o in batch)
            {
                o.IsPendingDestroy = false;
                o.DestroyImmediate();
            }
        }
    }

    public void Dispose()
    {
        // Tearing the host down destroys what its scenes still hold, so components that registered
        // themselves process-wide (cameras, animated components) let go of them.
        foreach (var scene in ScenesToDrive())
            foreach (var root in scene.RootObjects.ToArray())
                root.DestroyImmediate();
        foreach (var (_, _, parts) in _building) parts.Dispose();
        _building.Clear();
        _sceneLoaded.Dispose();
        _sceneUnloaded.Dispose();
        _activeSceneChanged.Dispose();
    }

    private Scene[] ScenesToDrive()
    {
        if (_persistent == null || _persistent.RootObjects.Count == 0) return _loaded.ToArray();
        return [.. _loaded, _persistent];
    }

    private Scene NewScene(string name, int buildIndex) => new(name, buildIndex)
    {
        Manager = this,
        DeferredDestroy = o => _pendingDestroys.Add(o),
    };

    private void CompleteLoad(SceneOperation op)
    {
        Runtime.HeavyWork.Done(Runtime.HeavyJob.SceneLoaded);
        var (index, build) = _registered[op.SceneName];
        var scene = NewScene(op.SceneName, index);
        _loaded.Add(scene);
        _handedOver = null;
        IEnumerable<string>? handed;
        try
        {
            build(scene);
        }
        finally
        {
            handed = _handedOver is { } h && ReferenceEquals(h.Scene, scene) ? h.Parts : null;
            _handedOver = null;
        }
        if (handed == null)
        {
            FinishLoad(op, scene);
            return;
        }
        // A build that does not end within the frame's budget goes on in the next frames, after those under way.
        var parts = handed.GetEnumerator();
        if (_building.Count > 0 || !RunParts(op, scene, parts, _frameStart)) _building.Add((op, scene, parts));
    }

    private void FinishLoad(SceneOperation op, Scene scene)
    {
        if (ActiveScene == null) ChangeActive(scene);
        _sceneLoaded.OnNext(scene);
        op.Complete(scene);
    }

    private void CompleteUnload(SceneOperation op)
    {
        var scene = op.Scene!;
        if (!_loaded.Contains(scene))
        {
            op.Complete(scene);
            return;
        }
        foreach (var root in scene.RootObjects.ToArray()) root.DestroyImmediate();
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (ActiveScene == scene) ChangeActive(_loaded.Count > 0 ? _loaded[0] : null);
        _sceneUnloaded.OnNext(scene);
        op.Complete(scene);
    }

    private void ChangeActive(Scene? scene)
    {
        if (ActiveScene == scene) return;
        var previous = ActiveScene;
        ActiveScene = scene;
        _activeSceneChanged.OnNext(new ActiveSceneChange(previous, scene));
    }
}
