using _Scripts.Entities.Currencies;
using _Scripts.Entities.Map;
using _Scripts.Entities.SalesModifiers;
using _Scripts.Services.Savegame.Savegame;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// What the steps of one factory load share, made in its set-up: the factory and its save game, the disposer of
/// everything the load makes, the values several groups fill in (the cash of every district, the sales modifiers), and
/// the parts that steps publish for later ones (the floor, the production, the HUD, ...), one per type.
/// </summary>
public sealed class FactoryLoadingContext
{
    private readonly Dictionary<Type, object> _published = new();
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
    public Dictionary<District, CashController> CashControllers { get; } = new();
    public CashModel? CashModel { get; set; }
    public List<SalesModifierModel> SaleModifierModels { get; } = new();

    /// <summary>True once a step has ended the load early: the frame's later parts and every later frame are not built.</summary>
    public bool Ended { get; private set; }

    /// <summary>Ends the load after the running part (a new load of another factory takes over).</summary>
    public void EndLoad() => Ended = true;

    /// <summary>Makes <paramref name="part"/> readable by later parts as <typeparamref name="T"/>; each type is published once per load.</summary>
    public T Publish<T>(T part) where T : class
    {
        ArgumentNullException.ThrowIfNull(part);
        if (!_published.TryAdd(typeof(T), part))
            throw new InvalidOperationException($"The load of {Factory} has a {typeof(T).Name} already; each part is published once.");
        return part;
    }

    /// <summary>The published <typeparamref name="T"/>; fails naming it when no earlier part published one.</summary>
    public T Get<T>() where T : class =>
        _published.TryGetValue(typeof(T), out var part)
            ? (T)part
            : throw new InvalidOperationException($"Nothing published a {typeof(T).Name} before this part of the load of {Factory}; "
                + "the step that builds it is not bound or builds it in a later frame.");

    /// <summary>The published <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class => _published.TryGetValue(typeof(T), out var part) ? (T)part : null;
}
