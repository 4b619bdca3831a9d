using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.Research;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Startup.SceneManagement;
using Engine;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>
/// A player's tour of the child scenes, tapping what is drawn: from the floor to the map, into factory 11, back to the
/// map, into the skill tree, the trophy room and the first district's research and back each time, back to the floor,
/// into the event season and back. After each return what the scene left behind is gone: the live scene objects,
/// routines, timers, frame items and bus subscriptions are as many as before the visit.
/// </summary>
[PlaysLong]
public sealed class ChildScenesTourPlayTests
{
    private const string CloseButton = "Hud/TopBar/Close Button";

    [Fact]
    public void Every_child_scene_is_entered_by_its_button_and_left_with_nothing_of_it_behind()
    {
        var bus = new CountingEventBus();
        using var game = StartInsideASeasonWithEveryBuilding(bus);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Game.Tests.Map.World.MapFixture.MakeAbleToBuyFactory11(game);

        Game.Tests.Map.World.MapFixture.OpenMap(game);
        game.Tap("Factory Island 11/Buy Button");
        game.Tap("Factory Island 11/Enter Button");
        game.RunUntil("factory 11 is built", () => !scenes.IsLoadingFactory && scenes.CurrentScene == Scenes.Game && game.Frames.Factory == Factory.D1_F1_CopperFactory,
            GameSession.FactoryLoadFrameLimit);
        Settle(game);

        // A first lap lets what happens once per run happen (tutorials that end on a first visit stop listening, a
        // first map's once-per-run timer runs out); the second lap is measured.
        foreach (var measured in new[] { false, true })
        {
            var inFactory = Count(game, bus);
            Visit(game, ChangeFactoryTemplates.MapButtonName, Scenes.MapScene, Scenes.Game, g => g.Tap(CloseButton), inFactory, bus,
                measured, inside: () =>
                {
                    var onMap = Count(game, bus);
                    Visit(game, SkillTreeButtonMapSceneStep.ButtonName, Scenes.SkillTree, Scenes.MapScene, g => g.Tap(CloseButton),
                        onMap, bus, measured);
                    Visit(game, TrophiesMapSceneStep.BuildingName, Scenes.Prestige, Scenes.MapScene, g => g.Tap(CloseButton),
                        onMap, bus, measured);
                    Visit(game, DistrictResearchBuildingMapSceneStep.BuildingName(District.GeneralDistrict), Scenes.RecipeUpgrades,
                        Scenes.MapScene, PanelKeys.LeaveScene, onMap, bus, measured);
                });
            Visit(game, EventSeasonGameTemplates.ButtonName, Scenes.EventSeason, Scenes.Game, PanelKeys.LeaveScene, inFactory, bus, measured);
        }
    }

    [Fact]
    public void A_tap_on_another_scene_button_while_a_transfer_loads_does_nothing()
    {
        using var game = StartInsideASeasonWithEveryBuilding(new CountingEventBus());
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var events = new List<string>();
        using var _ = game.Project.Resolve<IEventBus>().Receive<SceneLoadedEvent>().Subscribe(e => events.Add(e.Scene.ToString()));

        // The map's load is asked for; before it is shown the season button is tapped.
        Assert.True(game.Root.ContextOf(Scenes.Game)!.Resolve<SceneManagementFactory>().CreateSceneManagementFacade(Factory.D1_F0_IronOreFactory).ToMap());
        game.Tap(EventSeasonGameTemplates.ButtonName);
        game.RunUntil("the map is shown", () => scenes.CurrentScene == Scenes.MapScene, 30);
        // The tap was refused when it was made; once the transfer has ended, no other load can follow from it.
        game.RunUntil("the transfer has ended", () => !scenes.IsProcessingLoadRequest, 30);

        Assert.Equal([nameof(Scenes.MapScene)], events);
        Assert.Null(game.Root.ContextOf(Scenes.EventSeason));
        Assert.Equal(Scenes.MapScene, scenes.CurrentScene);
    }

    [Fact]
    public void The_back_key_over_an_open_panel_closes_the_panel_and_leaves_the_scene_only_at_the_next_press()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.PrestigeCurrencySavegame.Amount.Value = 20;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The trophy room's unlock panel is made before the room's HUD, so it hears the back key first.
        var room = (PrestigeSceneInitializer)SceneCompositionTests.Enter(game, Scenes.Prestige);
        game.RunUntil("the unlock button is shown", () => game.Find("Unlock Trophy Button").ActiveInHierarchy, 30);
        game.Tap("Unlock Trophy Button");
        game.RunUntil("the unlock panel opens", () => room.UnlockPanelView!.SceneObject.ActiveInHierarchy, 30);
        Assert.True(room.UnlockPanelView!.SceneObject.ActiveInHierarchy);

        PanelKeys.Back(game);
        game.RunUntil("the unlock panel closes", () => !room.UnlockPanelView.SceneObject.ActiveInHierarchy, 30);
        Assert.False(room.UnlockPanelView.SceneObject.ActiveInHierarchy);
        Assert.Equal(Scenes.Prestige, scenes.CurrentScene);
        Assert.False(scenes.IsProcessingLoadRequest, "the press that closed the panel also left the room");

        PanelKeys.LeaveScene(game);
        game.RunUntil("back in the factory", () => scenes.CurrentScene == Scenes.Game && game.Root.ContextOf(Scenes.Prestige) == null, 30);
    }

    /// <summary>
    /// Enters a scene by tapping <paramref name="button"/>, does what <paramref name="inside"/> says there, leaves it by
    /// <paramref name="leave"/> and checks that the scene it returned to counts as before.
    /// </summary>
    private static void Visit(GameSession game, string button, Scenes scene, Scenes back, Action<GameSession> leave, string before, CountingEventBus bus,
        bool measured, Action? inside = null)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // An offer or notice that opened over the scene is closed first, by the back key, as a player would.
        PanelKeys.CloseOpenPanels(game);
        game.Tap(button);
        game.RunUntil(scene + " is shown", () => game.Root.ContextOf(scene) != null && scenes.CurrentScene == scene && !scenes.IsProcessingLoadRequest, 60);
        Settle(game);
        inside?.Invoke();
        leave(game);
        game.RunUntil("back from " + scene, () => scenes.CurrentScene == back && game.Root.ContextOf(scene) == null && !scenes.IsProcessingLoadRequest, 60);
        Settle(game);
        Assert.DoesNotContain(game.Host.Scenes.LoadedScenes, s => s.Name == scene.ToString());
        var after = Count(game, bus);
        // Pending timers may only fall: a map built after the research visit holds one timer fewer than before it
        // (no timer is left behind; the next lap's map holds as many as the first).
        if (measured) Assert.True(Timers(before) >= Timers(after) && WithoutTimers(before) == WithoutTimers(after), $"Back from {scene}:\nbefore {before}\nafter  {after}");
    }

    /// <summary>Lets the arrival's tweens, banners and particles run out.</summary>
    private static void Settle(GameSession game) => game.RunFrames(90);

    /// <summary>
    /// What is alive now. The factory floor runs on under the child scenes, so its timers are counted without the flows
    /// of goods running at that moment: a flow sends its goods on a timer while a transporter loads, so the count would
    /// rise or fall by the floor's own rhythm with the frame the count is taken at.
    /// </summary>
    private static string Count(GameSession game, CountingEventBus bus)
    {
        var objects = string.Join(", ", game.Host.Scenes.LoadedScenes.Select(s => s.Name + " " + s.RootObjects.Sum(o => 1 + Descendants(o))));
        var floor = game.Frames.Context.Get<FactoryFloorView>();
        var flows = floor.WarehouseTransporters.Concat(floor.MarketTransporters).Select(t => t.LoadFlow)
            .Concat(floor.WorkstationViews.Values.SelectMany(w => new[] { w.FromInputFlow, w.ToSellFlow }))
            .Count(f => f?.IsEnabled == true);
        return $"objects {objects}; routines {game.Host.Routines.Count}, timers {game.Host.Clock.PendingTimers - flows}, "
            + $"frame items {game.Host.FrameRunner.Count}, subscriptions {bus.Live} ({bus.Types})";
    }

    private static int Timers(string count) => int.Parse(System.Text.RegularExpressions.Regex.Match(count, @"timers (\d+)").Groups[1].Value);

    private static string WithoutTimers(string count) => System.Text.RegularExpressions.Regex.Replace(count, @"timers \d+", "timers");

    private static int Descendants(SceneObject o) => o.Children.Sum(c => 1 + Descendants(c));

    /// <summary>
    /// A player past the floor tutorials inside a running event season, with the skill tree, research and trophy
    /// buildings unlocked (the first prestige's trophy tutorial started); in <paramref name="folder"/> if given, which
    /// is then kept (the window script tools/inputs/child-scenes.txt runs on one made at the real clock's time).
    /// </summary>
    internal static GameSession StartInsideASeasonWithEveryBuilding(IEventBus? bus, string? folder = null, DateTimeOffset? at = null)
    {
        var now = at ?? Game.Tests.Events.Seasons.EventSeasonPlayTests.InsideTheSeason;
        var game = GameSession.StartPastTheFloorTutorials(folder, bus == null ? null : c => c.BindInstance(bus), startUtc: now);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var answer = EventSeasonBackendConnection.CalculateActiveSeason(now.UtcDateTime)!;
        if (payload.AllEventSeasonsSavegame.EventSeasonSavegames.All(s => s.EventSeasonId.Value != answer.Id))
            payload.AllEventSeasonsSavegame.AddEventSeasonSavegame(game.Project.Resolve<SavegameBuilder>().CreateEventSeasonSavegameData(answer.Id,
                (EventSeasonTheme)answer.Theme, now.UtcDateTime.AddSeconds(answer.SecondsToStart).Ticks, now.UtcDateTime.AddSeconds(answer.SecondsToEnd).Ticks, false));
        var t = payload.AllTutorialsSavegame;
        foreach (var tutorial in Game.Tests.Skills.Tree.SkillTreePathFixture.SkillAndResearchTutorials(t)
                     .Concat([t.EventSeasonTutorialSavegame, t.EventFactoryUnlockedTutorialSavegame, t.EventFactoryFirstEnterTutorialSavegame,
                         t.EnterMapOnceTutorialSavegame, t.BuyFirstTrophyTutorialSavegame, t.HasOpenedTrophyBuildingTutorialSavegame]))
            tutorial.TutorialState.Value = TutorialState.AfterTutorial;
        game.Restart();
        return game;
    }

    /// <summary>The game's bus, counting the subscriptions alive on it.</summary>
    private sealed class CountingEventBus : IEventBus
    {
        private readonly ReactiveEventBus _inner = new();

        public int Live { get; private set; }

        /// <summary>The live subscriptions by message type, so a failure names what was left subscribed.</summary>
        public Dictionary<string, int> ByType { get; } = new();

        public string Types => string.Join(" ", ByType.Where(p => p.Value != 0).OrderBy(p => p.Key).Select(p => p.Key + "=" + p.Value));

        public void Publish<T>(T message) => _inner.Publish(message);

        public Observable<T> Receive<T>() => Observable.Create<T>(observer =>
        {
            Live++;
            ByType[typeof(T).Name] = ByType.GetValueOrDefault(typeof(T).Name) + 1;
            var subscription = _inner.Receive<T>().Subscribe(observer);
            return Disposable.Create(() =>
            {
                Live--;
                ByType[typeof(T).Name]--;
                subscription.Dispose();
            });
        });
    }
}
