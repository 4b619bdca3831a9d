/*
 * Drives scene transfers, factory switches and transfer bundles through the services of a running
 * game. The constructor starts the game, waits for the first factory and then subscribes to the
 * scene messages, writing them as text into one list whose order the tests compare. Transfers go
 * through a facade that names the source scene; a request is accepted or refused at once, while
 * loading takes further frames, so tests wait for an event or for the service to become idle.
 * Refusals are recognised by the false result and the reason in the debug log.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Services.Startup.Lifecycle;
using _Scripts.Services.Startup.SceneManagement;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup;

/// <summary>
/// Transfers between the game scene and child scenes (stand-in child scenes that only keep what the transfer
/// bound for them), the refusal rules, the factory switch and the transfer bundles.
/// </summary>
public class SceneTransferTests : IDisposable
{
    private readonly DebugLog _log = new();
    private readonly GameSession _game;
    private readonly ISceneManagementService _service;
    private readonly IEventBus _bus;
    private readonly List<string> _events = new();

    public SceneTransferTests()
    {
        _game = GameSession.Start(extraBindings: c => c.BindInstance<ILogger>(_log));
        _service = _game.Project.Resolve<ISceneManagementService>();
        // Transfers and switches are refused during a factory load, so a test that began earlier
        // would see refusals it did not ask for.
        _game.RunUntil("first factory built", () => !_service.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        _bus = _game.Project.Resolve<IEventBus>();
        // The subscriptions come after the first factory is built, so the messages of start-up
        // stay out of the list and it begins empty.
        _bus.Receive<ActiveSceneChangedEvent>().Subscribe(e => _events.Add("active " + e.NewActiveScene));
        _bus.Receive<SceneUnloadedEvent>().Subscribe(e => _events.Add("unloaded " + e.Scene));
        _bus.Receive<ClosingMapSceneEvent>().Subscribe(_ => _events.Add("closing map"));
        _bus.Receive<DisposeMapSceneEvent>().Subscribe(_ => _events.Add("dispose map"));
        _bus.Receive<DisposeSkillTreeSceneEvent>().Subscribe(_ => _events.Add("dispose skill tree"));
        _bus.Receive<DisposeGameSceneEvent>().Subscribe(_ => _events.Add("dispose game"));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Returns at once if the event is already in the list. An event that occurs twice in a test
    /// therefore cannot be awaited a second time this way.
    /// </summary>
    private void RunUntilEvent(string seen) => _game.RunUntil(seen, () => _events.Contains(seen));

    /// <summary>
    /// Each call makes a new facade whose source is the given scene. The default factory is the
    /// value the map test expects to arrive in its arguments.
    /// </summary>
    private SceneManagementFacade Facade(Scenes scene, Factory factory = Factory.D2_F0_PipesFactory) => new(_service, scene, factory);

    [Fact]
    public void Game_to_map_to_skill_tree_and_back_keeps_game_loaded_and_disposes_each_child_after_the_next_has_loaded()
    {
        Assert.True(Facade(Scenes.Game).ToMap(MapSceneAction.OpenTooltip));
        // CurrentScene already names the target as soon as the request is accepted, before the
        // scene has loaded; the empty event list shows that nothing has become active yet.
        Assert.Equal(Scenes.MapScene, _service.CurrentScene);
        Assert.Empty(_events);
        RunUntilEvent("active MapScene");
        Assert.Equal(["active MapScene"], _events);
        var gameRoot = _game.Root.ContextOf(Scenes.Game)!.Resolve<SceneRoot>().SceneObject;
        // The game scene stays loaded under the map with its root switched off, and the return at
        // the end switches the same root on again.
        Assert.False(gameRoot.ActiveSelf);
        Assert.Equal(new SceneTransferArguments(Scenes.Game, Factory.D2_F0_PipesFactory, null, MapSceneAction.OpenTooltip), _game.Root.ContextOf(Scenes.MapScene)!.Resolve<SceneTransferArguments>());

        Assert.True(Facade(Scenes.MapScene).ToSkillTree(SkillTreeSceneAction.OpenShop));
        // Waits for the unload, which comes after the new scene is active, so the transfer is
        // finished before the next request; one made during loading would be refused.
        RunUntilEvent("unloaded MapScene");
        Assert.True(Facade(Scenes.SkillTree).ToGame());
        RunUntilEvent("unloaded SkillTree");

        // When a child is left, its dispose message precedes the activation of the next scene, and
        // its unload follows that activation. The map also announces its closing first. The game
        // scene appears with neither dispose nor unload, because it stays loaded.
        Assert.Equal(["active MapScene", "closing map", "dispose map", "active SkillTree", "unloaded MapScene",
            "dispose skill tree", "active Game", "unloaded SkillTree"], _events);
        Assert.Contains(_game.Host.Scenes.LoadedScenes, s => s.Name == nameof(Scenes.Game));
        Assert.Equal(Scenes.Game, _service.CurrentScene);
        Assert.True(gameRoot.ActiveSelf);
    }

    /// <summary>
    /// Each row holds a description, the steps that bring about the situation, and a part of the
    /// logged reason. The first row deliberately does not wait for the map; the last needs no
    /// preparation.
    /// </summary>
    public static TheoryData<string, Action<SceneTransferTests>, string> Refusals => new()
    {
        { "a second transfer while the first target loads", t => t.Facade(Scenes.Game).ToMap(), "another transfer is still loading" },
        { "a transfer to the scene already current", t => { t.Facade(Scenes.Game).ToMap(); t.RunUntilEvent("active MapScene"); }, "already the current scene" },
        { "a transfer whose source is its target", t => { }, "source and target are the same scene" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_transfer_does_nothing_but_return_false_and_log_why(string _, Action<SceneTransferTests> before, string reason)
    {
        before(this);
        var eventsBefore = _events.Count;
        // Read after the preparation: in the first two rows this is already the map, and the
        // refusal must leave it so.
        var current = _service.CurrentScene;

        // The reason text picks the request: "same scene" sends map to map, "already" asks for the
        // map while it is current, and the remaining row asks for the skill tree while the map
        // still loads. A reworded reason can thus change which request is made.
        var accepted = reason.Contains("same scene")
            ? _service.LoadMapScene(Scenes.MapScene, Factory.D1_F0_IronOreFactory, MapSceneAction.None)
            : reason.Contains("already") ? _service.LoadMapScene(Scenes.Game, Factory.D1_F0_IronOreFactory, MapSceneAction.None)
            : Facade(Scenes.Game).ToSkillTree();
        // A transfer accepted by mistake would hold the queue until its scene had loaded.
        _game.RunUntil("no transfer loading", () => !_service.IsProcessingLoadRequest);

        Assert.False(accepted);
        Assert.Equal(current, _service.CurrentScene);
        // In the first row the map's own activation may still arrive after the count was taken, so
        // new events are allowed as long as none concerns the skill tree.
        Assert.DoesNotContain(_events.Skip(eventsBefore), e => e.Contains("SkillTree"));
        Assert.Contains(_log.Debug, line => line.StartsWith("Refused the transfer") && line.Contains(reason));
    }

    [Fact]
    public void A_facade_ignores_its_own_scene_and_prestige_always_opens_for_the_first_factory()
    {
        Assert.False(Facade(Scenes.Game).ToGame());
        // The facade is given an event factory, yet the arguments that arrive name
        // D1_F0_IronOreFactory: the prestige transfer sets the factory itself.
        Assert.True(Facade(Scenes.Game, Factory.DE1_F0_FoodEventFactory).ToPrestige());
        RunUntilEvent("active Prestige");
        Assert.False(Facade(Scenes.Prestige).ToPrestige());

        var arrived = _game.Root.ContextOf(Scenes.Prestige)!.Resolve<SceneTransferArguments>();
        Assert.Equal(Factory.D1_F0_IronOreFactory, arrived.Factory);
        Assert.Equal(Scenes.Game, arrived.FromScene);
    }

    [Fact]
    public void A_factory_switch_is_refused_while_a_factory_loads_or_a_transfer_runs_and_cancels_no_finished_load()
    {
        var switches = new List<Factory>();
        _bus.Receive<TriggerFactoryChangeEvent>().Subscribe(e => switches.Add(e.Factory));

        Assert.True(_service.LoadFactory(Factory.D1_F1_CopperFactory));
        Assert.True(_service.IsLoadingFactory);
        // Refused because the switch just accepted has not finished; it must also publish no
        // factory change, which the final list of switches confirms.
        Assert.False(_service.LoadFactory(Factory.D1_F2_OilBarrelFactory));
        _game.RunUntil("factory built", () => !_service.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        // Not awaited on purpose, so the next factory request meets a transfer that is still
        // running.
        Facade(Scenes.Game).ToMap();
        Assert.False(_service.LoadFactory(Factory.D1_F3_ElectricDeviceFactory));
        RunUntilEvent("active MapScene");
        // From the map the switch first has to lead back to the game scene, so this request
        // combines a transfer with a factory load.
        Assert.True(Facade(Scenes.MapScene).ToFactory(Factory.D1_F4_RubberFactory));
        // The count of switches is needed as well: on the way back from the map no factory is
        // loading yet, and the second condition alone could pass too early.
        _game.RunUntil("the rubber factory built", () => switches.Count == 2 && !_service.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);

        Assert.Equal([Factory.D1_F1_CopperFactory, Factory.D1_F4_RubberFactory], switches);
        Assert.Equal(2, _events.Count(e => e == "dispose game"));
        Assert.Equal(Scenes.Game, _service.CurrentScene);
        Assert.Contains(_log.Debug, line => line.Contains("a factory is still loading"));
        Assert.Contains(_log.Debug, line => line.Contains("a scene transfer is still loading"));
    }

    [Fact]
    public void A_new_factory_load_cancels_the_routine_still_held()
    {
        var first = new Cancellation();
        var second = new Cancellation();
        // The service keeps the disposable of the load in progress. Beginning another load
        // disposes the one held, and aborting disposes the last one and ends the loading state.
        _service.BeginFactoryLoad(first);
        _service.BeginFactoryLoad(second);
        Assert.True(first.Cancelled);
        Assert.False(second.Cancelled);

        _service.AbortFactoryLoad();
        Assert.True(second.Cancelled);
        Assert.False(_service.IsLoadingFactory);
    }

    [Fact]
    public void Transfer_bundles_are_added_only_in_the_game_scene_once_per_type_and_read_back_as_the_same_object()
    {
        var transfers = _game.Project.Resolve<ISceneTransferService>();
        // Each factory load adds the default bundles; this test starts from none.
        transfers.Clear();
        var shop = new OpenShopSceneTransferBundle();
        transfers.Add(shop);

        var duplicate = Assert.Throws<ArgumentException>(() => transfers.Add(new OpenShopSceneTransferBundle()));
        Assert.Equal("OpenShopSceneTransferBundle already exists in Transfer Objects!", duplicate.Message);
        // Where Add throws on a second bundle of the same type, TryAdd returns false; the Same
        // check further down shows that the first object stays in place.
        Assert.False(transfers.TryAdd(new OpenShopSceneTransferBundle()));
        var missing = Assert.Throws<KeyNotFoundException>(() => transfers.Get<BarrierTrophyOfferSceneTransferBundle>());
        Assert.Equal("BarrierTrophyOfferSceneTransferBundle not found in Transfer Objects!", missing.Message);
        var fallback = new BarrierTrophyOfferSceneTransferBundle();
        // With a fallback, Get returns that very object instead of throwing. The TryGet after it
        // still finds nothing, so the fallback is not stored.
        Assert.Same(fallback, transfers.Get(fallback));
        Assert.False(transfers.TryGet(out BarrierTrophyOfferSceneTransferBundle? none));
        Assert.Null(none);

        // Bundles are filled in the game scene and read in the child: after the transfer reading
        // still works, while adding or replacing throws.
        Facade(Scenes.Game).ToSkillTree();
        RunUntilEvent("active SkillTree");
        Assert.Same(shop, transfers.Get<OpenShopSceneTransferBundle>());
        var outside = Assert.Throws<InvalidOperationException>(() => transfers.AddOrReplace(new OpenShopSceneTransferBundle()));
        Assert.Equal("You tried adding Scene Transfer DTOs while not in a Game Scene!", outside.Message);
    }

    [Fact]
    public void The_shop_bundle_resets_to_the_special_offers_but_keeps_the_event_shop_section()
    {
        var bundle = new OpenShopSceneTransferBundle();
        // An enum accepts any number by cast, so 7 works as a recognisable value whether or not a
        // section has that number.
        bundle.SetToOpen((EventShopSection)7);
        bundle.Reset();

        Assert.Equal((false, ShopType.IapShop, IapShopSection.SpecialOffersHeader, (EventShopSection)7),
            (bundle.ShouldOpenShop, bundle.TargetShopType, bundle.TargetIapShopSection, bundle.TargetEventShopSection));
    }

    /// <summary>
    /// One value is a declared member without a scene name, the other a number cast to the enum.
    /// Both must throw, as must the reverse lookup of an unknown name.
    /// </summary>
    [Theory]
    [InlineData(Scenes.Global)]
    [InlineData((Scenes)42)]
    public void A_value_that_names_no_scene_has_no_scene_name(Scenes scene)
    {
        var error = Assert.Throws<ArgumentException>(() => scene.ToSceneName());
        Assert.StartsWith("No scene name string found for enum " + scene, error.Message);
        Assert.StartsWith("No enum found for scene name string Gallery",
            Assert.Throws<ArgumentException>(() => ScenesExtensions.GetEnumForSceneName("Gallery")).Message);
    }

    [Fact]
    public void A_persistent_gameplay_context_is_made_once_under_game_play_parent_until_the_cache_is_cleared()
    {
        var containers = _game.Project.Resolve<ContainerManagementService>();
        var parent = _game.Root.ContextOf(Scenes.GamePlayParent)!;
        var made = 0;
        // Replaces the configuration with a single persistent context for the map. The callback
        // runs when the context is made, so the counter tells creation from a cache hit.
        containers.Initialize(parent, new PersistentContextConfig(
            [new PersistentContextSetting(Scenes.MapScene, _ => made++)]));

        var first = containers.GetParentContainerFor(Scenes.MapScene);
        Assert.Same(first, containers.GetParentContainerFor(Scenes.MapScene));
        containers.ClearContainerCache();
        var second = containers.GetParentContainerFor(Scenes.MapScene);

        Assert.NotSame(first, second);
        Assert.Same(parent, second.Parent);
        // Three lookups made two contexts: the second was served from the cache, and the third
        // came after clearing. A scene without a setting throws.
        Assert.Equal(2, made);
        Assert.Throws<ArgumentException>(() => containers.GetParentContainerFor(Scenes.SkillTree));
    }

    /// <summary>
    /// Stands for a running load routine; being disposed is how it learns that it was cancelled.
    /// </summary>
    private sealed class Cancellation : IDisposable
    {
        public bool Cancelled { get; private set; }
        public void Dispose() => Cancelled = true;
    }

    /// <summary>Keeps the debug lines (formatted) that reach the default logger.</summary>
    private sealed class DebugLog : ILogger
    {
        public List<string> Debug { get; } = new();
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        /// <summary>
        /// Answers true for all levels so that callers do not skip the debug lines; Log then keeps
        /// those and drops the rest.
        /// </summary>
        public bool LogEnabled(LogLevel level) => true;

        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
        {
            if (level == _Scripts.Core.Services.Logging.LogLevel.Debug) Debug.Add(message);
        }
    }
}
