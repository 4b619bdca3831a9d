using R3;

namespace Engine.Injection;

/// <summary>
/// Gives every scene loaded through it a dependency-injection context of its own. A scene is registered with
/// the scene it is a child of (none: the project context) and with its installer; loading it makes a child
/// context of that parent's context, with the scene as its <see cref="DiContainer.TemplateScene"/> and bound as
/// an instance, runs the per-load extra bindings and the installer, and starts it (whole, or in parts over a few
/// frames when the scene manager has a <see cref="SceneManager.BuildBudget"/>). Unloading the scene disposes
/// the context and everything it created, after the scene's objects are destroyed; a parent's context takes its
/// children's with it. Disposing the loader disposes every context it still holds.
/// </summary>
public sealed class SceneContextLoader : IDisposable
{
    private readonly SceneManager _scenes;
    private readonly DiContainer _project;
    private readonly Dictionary<string, Registration> _registered = new(StringComparer.Ordinal);
    private readonly Dictionary<Scene, DiContainer> _contexts = new();
    private readonly Dictionary<string, Action<DiContainer>?> _pendingExtras = new(StringComparer.Ordinal);
    private readonly IDisposable _unloads;
    private bool _disposed;

    public SceneContextLoader(SceneManager scenes, DiContainer project)
    {
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _project = project ?? throw new ArgumentNullException(nameof(project));
        _unloads = scenes.SceneUnloaded.Subscribe(DisposeContextOf);
    }

    /// <summary>
    /// Registers a scene whose context is a child of <paramref name="parentScene"/>'s (which must be loaded when
    /// this one loads), or of the project context when it is null.
    /// </summary>
    public void Register(string scene, string? parentScene, Action<DiContainer> installer)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(scene);
        ArgumentNullException.ThrowIfNull(installer);
        if (parentScene != null && !_registered.ContainsKey(parentScene))
            throw new InvalidOperationException($"Scene '{scene}' names the parent scene '{parentScene}', which is not registered.");
        _registered.Add(scene, new Registration(parentScene, installer));
        _scenes.Register(scene, built => Build(scene, built));
    }

    /// <summary>Asks for the scene to be loaded (it completes on a later frame, like every scene load).</summary>
    public SceneOperation Load(string scene, Action<DiContainer>? extraBindings = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_registered.ContainsKey(scene)) throw new ArgumentException($"Scene '{scene}' is not registered with the context loader.", nameof(scene));
        _pendingExtras[scene] = extraBindings;
        return _scenes.LoadSceneAsync(scene);
    }

    public SceneOperation Unload(string scene) => _scenes.UnloadSceneAsync(scene);

    /// <summary>The context of a loaded scene, or null.</summary>
    public DiContainer? ContextOf(string scene)
    {
        var loaded = _scenes.GetSceneByName(scene);
        return loaded != null && _contexts.TryGetValue(loaded, out var c) && !c.IsDisposed ? c : null;
    }

    private void Build(string name, Scene scene)
    {
        var registration = _registered[name];
        var parent = registration.ParentScene == null
            ? _project
            : ContextOf(registration.ParentScene) ?? throw new InvalidOperationException(
                $"Scene '{name}' cannot load: its parent scene '{registration.ParentScene}' is not loaded.");
        _pendingExtras.Remove(name, out var extras);
        var (context, start) = new ContextBuilder(name, parent)
            .WithExtraBindings(c =>
            {
                c.TemplateScene = scene;
                c.BindInstance(scene);
            })
            .WithExtraBindings(extras)
            .WithInstaller(registration.Installer)
            .BuildInParts();
        _contexts[scene] = context;
        // The scene manager runs the start in parts within its build budget, or whole now when it has none.
        _scenes.ContinueBuild(scene, start);
    }

    private void DisposeContextOf(Scene scene)
    {
        if (_contexts.Remove(scene, out var context)) context.Dispose();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _unloads.Dispose();
        foreach (var context in _contexts.Values.Reverse().ToArray())
            if (!context.IsDisposed) context.Dispose();
        _contexts.Clear();
    }

    private sealed record Registration(string? ParentScene, Action<DiContainer> Installer);
}
