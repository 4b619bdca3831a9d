using _Scripts.Core.Domain;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>
/// What the steps of one factory load share, made in its set-up: the factory and its save game, the disposer of
/// everything the load makes, the values several groups fill in (the cash of every district, the sales modifiers), and
/// the parts that steps publish for later ones (the floor, the production, the HUD, ...), one per type.
/// </summary>
public sealed class FactoryLoadingContext
{
    private readonly Dictionary<Type, (object Part, Type? By)> _published = new();
    private readonly Dictionary<Type, Type> _publishers = new();
    private readonly FactorySavegame? _factorySavegame;

    public FactoryLoadingContext(FactorySavegame? factorySavegame) => _factorySavegame = factorySavegame;

    public required Factory Factory { get; init; }
    public required District District { get; init; }
    public required PayloadSavegame PayloadSavegame { get; init; }
    public required MetaSavegame MetaSavegame { get; init; }

    /// <summary>The game scene's disposer of this load: a factory switch disposes it with the load's context.</summary>
    public required CompositeDisposable Disposer { get; init; }

    /// <summary>The factory loading's logger.</summary>
    public required ILogger Logger { get; init; }

    /// <summary>The save game of <see cref="Factory"/>; an event factory whose event has ended may have none (the cash group then ends the load).</summary>
    public FactorySavegame FactorySavegame => _factorySavegame ?? throw new InvalidOperationException($"The save game has no factory {Factory}.");

    public bool HasValidEventFactorySavegame { get; set; }
    public Dictionary<District, CashModel> CashModels { get; } = new();
    public DistrictCashControllers CashControllers { get; } = new();
    public CashModel? CashModel { get; set; }
    public List<SalesModifierModel> SaleModifierModels { get; } = new();

    /// <summary>True once a step has ended the load early: the frame's later parts and every later frame are not built.</summary>
    public bool Ended { get; private set; }

    /// <summary>Ends the load after the running part (a new load of another factory takes over).</summary>
    public void EndLoad() => Ended = true;

    /// <summary>The step whose part is running (the sequencer sets it around each part); null between parts.</summary>
    public Type? RunningStep { get; private set; }

    /// <summary>
    /// Takes what each step of the load says it publishes (<see cref="IFactoryLoadStep.Publishes"/>), so that a part
    /// reading a part that is not there yet can be told which step should have made it. Two steps that say they publish
    /// the same type fail here, naming both.
    /// </summary>
    public void DeclarePublishers(IEnumerable<IFactoryLoadStep> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        foreach (var step in steps)
        foreach (var type in step.Publishes)
        {
            if (_publishers.TryGetValue(type, out var other) && other != step.GetType())
                throw new InvalidOperationException($"{other.Name} and {step.GetType().Name} both publish a {type.Name}; each part has one maker.");
            _publishers[type] = step.GetType();
        }
    }

    /// <summary>Runs <paramref name="build"/> as a part of <paramref name="step"/>: what it publishes is that step's.</summary>
    public void RunPart(Type step, Action<FactoryLoadingContext> build)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(build);
        RunningStep = step;
        try
        {
            build(this);
        }
        finally
        {
            RunningStep = null;
        }
    }

    /// <summary>The step that published <paramref name="part"/>'s type in this load, or null when none did (yet).</summary>
    public Type? PublisherOf(Type part) => _published.TryGetValue(part, out var entry) ? entry.By : null;

    /// <summary>
    /// Makes <paramref name="part"/> readable by later parts as <typeparamref name="T"/>; each type is published once per
    /// load, by the step that says it publishes it (a step is never a part: it publishes what it makes).
    /// </summary>
    public T Publish<T>(T part) where T : class
    {
        ArgumentNullException.ThrowIfNull(part);
        if (part is IFactoryLoadStep && typeof(T) == part.GetType())
            throw new InvalidOperationException($"{typeof(T).Name} publishes itself; a step publishes what it makes, by that thing's own type.");
        if (RunningStep is { } step && _publishers.GetValueOrDefault(typeof(T)) != step)
            throw new InvalidOperationException($"{step.Name} publishes a {typeof(T).Name} but does not say so in its Publishes.");
        if (!_published.TryAdd(typeof(T), (part, RunningStep)))
            throw new InvalidOperationException($"The load of {Factory} has a {typeof(T).Name} already; each part is published once.");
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
        return new InvalidOperationException(_publishers.TryGetValue(part, out var maker)
            ? $"{reader} needs the {part.Name} of the load of {Factory}, which {maker.Name} makes; it has not published one before this part "
                + "(it builds it in a later frame or a later order, or did not build it in this factory)."
            : $"{reader} needs the {part.Name} of the load of {Factory}, but no step of this load publishes one; the step that makes it is not bound.");
    }
}
