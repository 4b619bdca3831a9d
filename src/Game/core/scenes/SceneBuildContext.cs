using R3;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// What the steps of one build share: the game scene's factory load and every child scene's build alike. It holds the
/// disposer of everything the build makes and the parts that steps publish for later ones, one per type, each made by
/// the one step that says so in its <see cref="ISceneStep.Publishes"/>. A part that reads a missing part is told which
/// step makes it; two steps that claim one type fail before anything is built. A scene's own context adds the values its
/// steps fill in and read (the factory, the district, the loop's factory, ...).
/// </summary>
public abstract class SceneBuildContext
{
    private readonly Dictionary<Type, (object Part, Type? By)> _published = new();
    private readonly Dictionary<Type, Type> _makers = new();

    /// <param name="scene">The build's name as its failures say it ("map", "load of Factory1").</param>
    protected SceneBuildContext(string scene, CompositeDisposable disposer)
    {
        Scene = scene ?? throw new ArgumentNullException(nameof(scene));
        Disposer = disposer ?? throw new ArgumentNullException(nameof(disposer));
    }

    /// <summary>The build's name, as its failures name it.</summary>
    public string Scene { get; }

    /// <summary>The disposer of what the build makes: leaving the scene (or switching the factory) disposes it.</summary>
    public CompositeDisposable Disposer { get; }

    /// <summary>The step whose part is running (set around each part); null for the scene's own parts and between parts.</summary>
    public Type? RunningStep { get; private set; }

    /// <summary>
    /// Takes what each step says it publishes, so that a part reading a part that is not there yet is told which step
    /// should have made it. Two steps that say they publish one type fail here, naming both.
    /// </summary>
    public void DeclarePublishers(IEnumerable<ISceneStep> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        foreach (var step in steps)
        foreach (var type in step.Publishes)
        {
            if (_makers.TryGetValue(type, out var other) && other != step.GetType())
                throw new InvalidOperationException($"{other.Name} and {step.GetType().Name} both publish a {type.Name}; each part has one maker.");
            _makers[type] = step.GetType();
        }
    }

    /// <summary>Runs <paramref name="build"/> as a part of <paramref name="step"/> (null: the scene's own part): what it publishes is that step's.</summary>
    public void RunPart(Type? step, Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var outer = RunningStep;
        RunningStep = step;
        try
        {
            build();
        }
        finally
        {
            RunningStep = outer;
        }
    }

    /// <summary>The step that published <paramref name="part"/>'s type in this build, or null when none did (yet) or the scene did.</summary>
    public Type? PublisherOf(Type part) => _published.TryGetValue(part, out var entry) ? entry.By : null;

    /// <summary>
    /// Makes <paramref name="part"/> readable by later parts as <typeparamref name="T"/>; each type is published once per
    /// build, by the step that says it publishes it. A step is never a part itself: it publishes what it makes.
    /// </summary>
    public T Publish<T>(T part) where T : class
    {
        ArgumentNullException.ThrowIfNull(part);
        if (part is ISceneStep && typeof(T) == part.GetType())
            throw new InvalidOperationException($"{typeof(T).Name} publishes itself; a step publishes what it makes, by that thing's own type.");
        if (RunningStep is { } step && _makers.GetValueOrDefault(typeof(T)) != step)
            throw new InvalidOperationException($"{step.Name} publishes a {typeof(T).Name} but does not say so in its Publishes.");
        if (!_published.TryAdd(typeof(T), (part, RunningStep)))
            throw new InvalidOperationException($"The {Scene} has a {typeof(T).Name} already; each part is published once.");
        return part;
    }

    /// <summary>
    /// The published <typeparamref name="T"/>, which the running part needs: fails naming it, the reading step and the
    /// step that should have made it when no earlier part published one.
    /// </summary>
    public T Get<T>() where T : class =>
        _published.TryGetValue(typeof(T), out var entry) ? (T)entry.Part : throw Missing(typeof(T));

    /// <summary>
    /// The published <typeparamref name="T"/>, or null: for a part that a kind of factory or a composition may not have.
    /// A reader says at the read why the part may be missing.
    /// </summary>
    public T? Find<T>() where T : class => _published.TryGetValue(typeof(T), out var entry) ? (T)entry.Part : null;

    private InvalidOperationException Missing(Type part)
    {
        var reader = RunningStep is { } step ? step.Name : "A part";
        return new InvalidOperationException(_makers.TryGetValue(part, out var maker)
            ? $"{reader} needs the {part.Name} of the {Scene}, which {maker.Name} makes; it has not published one before this part "
                + "(it builds it at a later place or a later order, or did not build it in this build)."
            : $"{reader} needs the {part.Name} of the {Scene}, but no step of this build publishes one; the step that makes it is not bound.");
    }
}
