using System.Text.Json;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Model;
using Engine.Particles;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Once per process, when the season scene can first be entered, a worker thread compiles the code the scene's first
/// visit would otherwise compile on the main thread: code that the ahead-of-time images cannot hold (the framework's
/// and R3's generic code over the game's value types: collections, comparers and operators the scene uses) is run
/// once on throwaway objects. The scene is entered only while a season runs, so the worker starts once the first
/// factory is shown and a season runs, whichever comes last: a game without a running season compiles and keeps none
/// of that code. Nothing of the game is touched: the thread only builds objects of its own, and the runtime publishes
/// what it compiled for every thread. A failure only means the visit compiles as it would without.
/// </summary>
public sealed class EventSeasonSceneWarmup : IDisposable
{
    private static int _started;
    private readonly IDisposable _subscription;

    /// <summary>
    /// Starts the worker once the first factory of the run is shown while <paramref name="selector"/> has a running
    /// season; it reads the scene's config with <paramref name="configReader"/>.
    /// </summary>
    public EventSeasonSceneWarmup(IEventBus eventBus, EventSeasonSelectorModel selector, EventSeasonSceneConfigReader configReader)
        : this(eventBus, selector, () => StartOnce(configReader))
    {
        ArgumentNullException.ThrowIfNull(configReader);
    }

    /// <summary>Calls <paramref name="start"/> once, when the first factory is shown and a season runs, whichever comes last.</summary>
    public EventSeasonSceneWarmup(IEventBus eventBus, EventSeasonSelectorModel selector, Action start)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(selector);
        ArgumentNullException.ThrowIfNull(start);
        // The mirrored state changes with every season model and state change; the selector's own answer decides.
        _subscription = eventBus.Receive<OnFactoryInitializedEvent>().Take(1)
            .SelectMany(_ => selector.CurrentEventSeasonState)
            .Where(_ => selector.IsEventSeasonRunning)
            .Take(1)
            .Subscribe(_ => start());
    }

    public void Dispose() => _subscription.Dispose();

    /// <summary>The worker of this process, once started (tests wait for it).</summary>
    public static Thread? Worker { get; private set; }

    /// <summary>Starts the worker, the first time only; it reads the scene's config with <paramref name="configReader"/>.</summary>
    public static void StartOnce(EventSeasonSceneConfigReader configReader)
    {
        ArgumentNullException.ThrowIfNull(configReader);
        if (Interlocked.Exchange(ref _started, 1) != 0) return;
        var worker = new Thread(() => _ = Warm(configReader)) { IsBackground = true, Name = "Season scene warm-up", Priority = ThreadPriority.BelowNormal };
        Worker = worker;
        worker.Start();
    }

    /// <summary>Runs the generic code once on the calling thread; returns what failed (the warming of that part is lost, nothing else).</summary>
    public static IReadOnlyList<Exception> Warm(EventSeasonSceneConfigReader configReader)
    {
        ArgumentNullException.ThrowIfNull(configReader);
        var failures = new List<Exception>();
        foreach (var warm in GenericCode(configReader))
        {
            try
            {
                warm();
            }
            catch (Exception e)
            {
                // The scene compiles this code when it first runs it, as without the warming.
                failures.Add(e);
            }
        }
        return failures;
    }

    /// <summary>The generic code the scene runs over the game's value types, each run once on throwaway objects.</summary>
    private static Action[] GenericCode(EventSeasonSceneConfigReader configReader) =>
    [
        // The scene transfer's unload queue.
        () => new Queue<Scenes>([Scenes.Game]).Contains(Scenes.EventSeason),
        // The visuals cache, cleared as the scene starts; the boosts' tables, cleared as the scene ends.
        () =>
        {
            var cache = new Dictionary<EventSeasonTheme, object> { [default] = new() };
            foreach (var _ in cache.Keys) { }
            cache.Clear();
            var boosts = new Dictionary<ConsumableBoostType, object> { [default] = new() };
            boosts.Clear();
        },
        // The step timings.
        () =>
        {
            var times = new Dictionary<string, double> { ["a"] = 1 };
            _ = ((IReadOnlyDictionary<string, double>)times).Values.Sum();
            times.Clear();
        },
        // Particle bursts of the scene's emitters.
        () =>
        {
            var bursts = new List<ParticleBurst>();
            for (var i = 0; i < 5; i++) bursts.Add(new ParticleBurst(0, 1));
        },
        // The season's state, filtered and taken once; the badge tier as an observable value.
        () =>
        {
            using var state = new Subject<EventSeasonState>();
            using var once = state.Where(s => s == EventSeasonState.Running).Take(1).Subscribe(_ => { });
            state.OnNext(EventSeasonState.Running);
            using var tier = new ReactiveProperty<EventSeasonBadgeTier>(EventSeasonBadgeTier.None);
            using var seen = tier.Subscribe(_ => { });
            tier.Value = EventSeasonBadgeTier.Bronze;
            _ = tier.CurrentValue;
        },
        // Subscriptions with a state over units, numbers and counts.
        () =>
        {
            var owner = new object();
            using var units = new Subject<Unit>();
            using var a = units.Subscribe(owner, (_, _) => { });
            units.OnNext(Unit.Default);
            using var numbers = new Subject<double>();
            using var b = numbers.Subscribe(owner, (_, _) => { });
            numbers.OnNext(1);
            using var counts = new Subject<int>();
            using var c = counts.Subscribe(owner, (_, _) => { });
            counts.OnNext(1);
        },
        // The scene's config, read by its build-time reader (the reader's code over the theme), on options of its own.
        () => JsonSerializer.Deserialize("""{"TrackStepHeight":1,"ScrollMoveDurationSeconds":1,"HeaderSettings":[{"EventSeasonTheme":"Winter","HeaderSprite":"a"}]}""",
            configReader(new JsonSerializerOptions { IncludeFields = true })),
        // The current factory's sales modifiers, read by the scene's idle income.
        () =>
        {
            var modifiers = new Dictionary<SalesModifierName, double> { [default] = 1 };
            _ = modifiers.TryGetValue(default, out _);
        },
        // Look-ups and projections of the scene's tables.
        () =>
        {
            IReadOnlyDictionary<int, object> claims = new Dictionary<int, object> { [1] = new() };
            _ = claims.GetValueOrDefault(1);
            _ = claims.GetValueOrDefault(2, null!);
            _ = new List<object> { new() }.Where(o => o != null).Select(_ => 1.0).Sum();
            _ = new[] { 1 }.ToDictionary(i => i, i => new object());
            _ = new List<(object, object, object)> { (new(), new(), new()) }[0];
        },
    ];
}
