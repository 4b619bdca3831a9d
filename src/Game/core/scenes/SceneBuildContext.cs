using R3;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// What the steps of one scene build share, as a factory load's steps share their load's context: the disposer of
/// everything the build makes and the parts that steps publish for later ones, one per type. A scene's own context
/// adds the values its steps fill in and read (the current factory, the loop's district or factory, ...).
/// </summary>
public abstract class SceneBuildContext
{
    private readonly Dictionary<Type, object> _published = new();

    protected SceneBuildContext(string scene, CompositeDisposable disposer)
    {
        Scene = scene ?? throw new ArgumentNullException(nameof(scene));
        Disposer = disposer ?? throw new ArgumentNullException(nameof(disposer));
    }

    /// <summary>The scene's name, as its failures name it.</summary>
    public string Scene { get; }

    /// <summary>The scene's disposer: leaving the scene disposes what its build made.</summary>
    public CompositeDisposable Disposer { get; }

    /// <summary>Makes <paramref name="part"/> readable by later steps as <typeparamref name="T"/>; each type is published once per build.</summary>
    public T Publish<T>(T part) where T : class
    {
        ArgumentNullException.ThrowIfNull(part);
        if (!_published.TryAdd(typeof(T), part))
            throw new InvalidOperationException($"The {Scene} has a {typeof(T).Name} already; each part is published once.");
        return part;
    }

    /// <summary>The published <typeparamref name="T"/>; fails naming it when no earlier step published one.</summary>
    public T Get<T>() where T : class =>
        _published.TryGetValue(typeof(T), out var part)
            ? (T)part
            : throw new InvalidOperationException($"Nothing published a {typeof(T).Name} before this step of the {Scene}; "
                + "the step that builds it is not bound or builds it later.");

    /// <summary>The published <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class => _published.TryGetValue(typeof(T), out var part) ? (T)part : null;
}
