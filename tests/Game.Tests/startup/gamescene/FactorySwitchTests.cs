/*
 * Starts a whole game session, switches factories through the scene management service and
 * compares what is alive before and after. A snapshot has two parts: Count gives totals of scene
 * objects, routines, timers, frame items and bus subscriptions as one text, and Names lists the
 * object names. The counting bus has to be bound when the session starts, since it sees only
 * subscriptions made through itself. References to the floor left behind are taken before a
 * switch, because CurrentFrames then moves on to the new load.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Services.Startup.GameScene;
using _Scripts.Services.Startup.SceneManagement;
using Engine;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup.GameScene;

/// <summary>Switching factories through the real loading: nothing of the factory left behind is kept alive.</summary>
public sealed class FactorySwitchTests
{
    [Fact]
    public void Switching_from_the_first_factory_to_the_second_and_back_leaves_nothing_of_either_behind()
    {
        var bus = new CountingEventBus();
        using var game = GameSession.Start(extraBindings: c => c.BindInstance<IEventBus>(bus));
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var initializer = game.Root.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>();
        // A first visit of a higher factory completes the first factory's tutorials that it unlocks for good (so they
        // stop listening), so the measured round trip starts after one.
        Switch(game, scenes, Factory.D1_F1_CopperFactory);
        Switch(game, scenes, Factory.D1_F0_IronOreFactory);
        game.RunFrames(SettleFrames);
        var before = Count(game, bus);
        var names = Names(game);
        // Held on to so that its destruction can be checked once CurrentFrames belongs to the next
        // factory.
        var firstFloor = initializer.CurrentFrames!.Floor!.Canvas.SceneObject;
        var transfers = game.Project.Resolve<ISceneTransferService>();
        var firstShopBundle = transfers.Get<OpenShopSceneTransferBundle>();

        Switch(game, scenes, Factory.D1_F1_CopperFactory);
        var secondFloor = initializer.CurrentFrames!.Floor!.Canvas.SceneObject;
        Assert.True(firstFloor.IsDestroyed);
        // The transfer service must hand out a bundle made for the new factory; the old one would
        // keep pointing into the factory left behind.
        Assert.NotSame(firstShopBundle, transfers.Get<OpenShopSceneTransferBundle>());
        Assert.True(transfers.Contains<BarrierTrophyOfferSceneTransferBundle>());
        Assert.Equal(Factory.D1_F1_CopperFactory, initializer.CurrentFrames.Factory);
        // Shows that the new floor really stands, so the checks do not pass on an emptied scene.
        Assert.True(game.Find("Workstation 1").ActiveInHierarchy);
        Assert.Equal(Factory.D1_F1_CopperFactory, game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value);

        Switch(game, scenes, Factory.D1_F0_IronOreFactory);
        // Destroys and timers can end some frames after the load does, so all three conditions are
        // awaited together.
        game.RunUntil("the second factory gone", () => secondFloor.IsDestroyed && Names(game) == names && Count(game, bus) == before, SettleFrames);

        Assert.True(secondFloor.IsDestroyed);
        Assert.Equal(names, Names(game));
        Assert.Equal(before, Count(game, bus));
        // Five finished loads: the one at the start, two before the baseline and two in the
        // measured round trip.
        Assert.Equal(5, initializer.FactoryLoadsFinished);
    }

    [Fact]
    public void A_switch_in_the_middle_of_a_load_disposes_everything_the_half_load_made()
    {
        var bus = new CountingEventBus();
        var groups = new GroupsBuilt();
        using var game = GameSession.Start(extraBindings: c =>
        {
            c.BindInstance<IEventBus>(bus);
            // The observer reports each built group with its factory and step, which lets the test
            // stop at a known point inside a load.
            c.BindInstance<IFactoryLoadingObserver>(groups);
        });
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var initializer = game.Root.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>();
        game.RunFrames(SettleFrames);
        var before = Count(game, bus);
        var names = Names(game);

        Assert.True(scenes.LoadFactory(Factory.D1_F1_CopperFactory));
        game.RunUntil("the second factory's load is past frame 20", () => groups.Built.Contains((Factory.D1_F1_CopperFactory, 20)), GameSession.FactoryLoadFrameLimit);
        // Taken while the load is still running, since the frames of an aborted load are no longer
        // the current ones after the next switch.
        var half = initializer.CurrentFrames!;
        var halfFloor = half.Floor.Canvas.SceneObject;
        var halfCamera = half.Camera.SceneObject;
        // Guards the setup: had the load already finished, the abort below would test nothing.
        Assert.True(scenes.IsLoadingFactory);
        // The way a load gives way to another (as an event factory whose event has ended does): drop it, ask for the other factory.
        scenes.AbortFactoryLoad();
        Switch(game, scenes, Factory.D1_F0_IronOreFactory);
        game.RunUntil("the half load gone", () => half.LoadContext!.IsDisposed && halfFloor.IsDestroyed && halfCamera.IsDestroyed
            && Names(game) == names && Count(game, bus) == before, SettleFrames);

        Assert.True(half.LoadContext!.IsDisposed);
        Assert.True(halfFloor.IsDestroyed);
        Assert.True(halfCamera.IsDestroyed);
        // Group 20 was the last one built, so the abort took effect before the next group.
        Assert.DoesNotContain((Factory.D1_F1_CopperFactory, 21), groups.Built);
        Assert.Equal(names, Names(game));
        Assert.Equal(before, Count(game, bus));
        // Only the load at the start and the last switch count; the aborted load is not a finished
        // one.
        Assert.Equal(2, initializer.FactoryLoadsFinished);
    }

    /// <summary>
    /// The frames a built factory is given for its deferred work (destroys, first timers) before what it holds is
    /// counted: the baseline is counted after this span, the factory after a switch within it.
    /// </summary>
    private const int SettleFrames = 5;

    /// <summary>
    /// Asserts that the load was accepted, then runs frames until it is over. Deferred clean-up may
    /// still be open when this returns.
    /// </summary>
    private static void Switch(GameSession game, ISceneManagementService scenes, Factory factory)
    {
        Assert.True(scenes.LoadFactory(factory));
        game.RunUntil("switch to " + factory, () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
    }

    /// <summary>
    /// Returns text rather than a sum, so that a gain in one total cannot cancel a loss in another
    /// and a failed assert shows which one differs.
    /// </summary>
    private static string Count(GameSession game, CountingEventBus bus)
    {
        // Each root counts as 1 plus everything below it: a root with two children, one of which
        // has a child, gives 4. Only the Game scene is counted.
        var objects = game.Host.Scenes.GetSceneByName(nameof(Scenes.Game))!.RootObjects.Sum(o => 1 + Descendants(o));
        return $"objects {objects}, routines {game.Host.Routines.Count}, timers {game.Host.Clock.PendingTimers}, "
            + $"frame items {game.Host.FrameRunner.Count}, subscriptions {bus.Live}";
    }

    /// <summary>
    /// Catches what Count cannot: one object replaced by another of a different name. Sorting makes
    /// the order in the tree irrelevant, and duplicate names are kept.
    /// </summary>
    private static string Names(GameSession game) => string.Join("\n", game.Host.Scenes.GetSceneByName(nameof(Scenes.Game))!.RootObjects
        .SelectMany(All).Select(o => o.Name).Order());

    private static IEnumerable<SceneObject> All(SceneObject o) => o.Children.SelectMany(All).Prepend(o);

    /// <summary>
    /// Leaves out the object itself, which the caller adds.
    /// </summary>
    private static int Descendants(SceneObject o) => o.Children.Sum(c => 1 + Descendants(c));

    private sealed class GroupsBuilt : IFactoryLoadingObserver
    {
        public List<(Factory Factory, int Step)> Built { get; } = new();
        public void OnGroupBuilt(Factory factory, int step) => Built.Add((factory, step));
    }

    /// <summary>The game's bus, counting the subscriptions alive on it.</summary>
    private sealed class CountingEventBus : IEventBus
    {
        private readonly ReactiveEventBus _inner = new();

        public int Live { get; private set; }

        public void Publish<T>(T message) => _inner.Publish(message);

        /// <summary>
        /// Create runs this body for each subscriber, so Live counts subscriptions and not calls of
        /// Receive.
        /// </summary>
        public Observable<T> Receive<T>() => Observable.Create<T>(observer =>
        {
            Live++;
            var subscription = _inner.Receive<T>().Subscribe(observer);
            // Counts down when the subscriber disposes; a subscription that is never disposed
            // stays in Live and makes the snapshots differ.
            return Disposable.Create(() =>
            {
                Live--;
                subscription.Dispose();
            });
        });
    }
}
