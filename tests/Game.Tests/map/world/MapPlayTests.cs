/*
 * Plays the world map inside a running game session: the tests open it from the factory, act
 * through taps, keys and the camera focus, and check the drawn objects together with the models
 * behind them. Scene changes take several frames, so a test waits with RunUntil for a condition
 * before it reads the state that depends on it. Whatever the map's own context holds has to be
 * fetched while the map is open, because closing the map or entering a factory takes that context
 * away. RecordingStep is bound into the game as an additional map step and records how far the map
 * has been built when its part runs.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.SceneManagement;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>The world map played through its drawn objects: opened from the factory, a factory bought and entered, closed again.</summary>
public sealed class MapPlayTests
{
    private const string Island11 = "Factory Island 11";

    /// <summary>
    /// Both runs must buy and enter the factory alike; they differ only in the build budget, which
    /// decides whether the map is put together within a few frames or spread over many.
    /// </summary>
    [Theory]
    [InlineData(false)]
    // As in the window, where the map is built over several frames: here one step a frame.
    [InlineData(true)]
    public void Factory_11_is_bought_with_the_general_cash_and_entered_from_its_island(bool builtOverFrames)
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var cash = game.Frames.Production!.Cash;
        // A budget of zero has to be set before the map is opened, since it governs the build that
        // opening starts. The other run leaves the session's budget as it is.
        if (builtOverFrames) game.Host.Scenes.BuildBudget = TimeSpan.Zero;
        var framesHidden = 0;
        var shownWhileBuilt = false;
        // While it is built the map shows nothing and the factory stays the active scene.
        var watch = game.Host.AddHook(Engine.Runtime.FramePhase.LateUpdate, () =>
        {
            // A frame counts as hidden only between the moment the map's context exists and the
            // moment its scene becomes the active one; frames before and after that span are
            // skipped.
            if (game.Root.ContextOf(Scenes.MapScene) is not { } context || game.Host.Scenes.ActiveScene?.Name == Scenes.MapScene.ToSceneName()) return;
            framesHidden++;
            // The flag is only ever or-ed, so one frame with a visible graphic is enough to fail
            // the check later, even if the graphic disappears again.
            shownWhileBuilt |= context.Resolve<Engine.Scene>().RootObjects.Any(o => o.ActiveInHierarchy && o.GetComponentsInChildren<Engine.UI.Graphic>().Count > 0);
        });
        var map = MapFixture.OpenMap(game);
        watch.Dispose();
        // This checks both directions: the spread build must have taken more than ten hidden
        // frames, and the ordinary build ten at the most. Without it, the spread run could pass
        // without having spread anything.
        Assert.Equal(builtOverFrames, framesHidden > 10);
        Assert.False(shownWhileBuilt);
        Assert.True(game.Find(Island11 + "/Buy Button").ActiveInHierarchy);
        Assert.False(game.Find(Island11 + "/Enter Button").ActiveInHierarchy);
        // Cash and price are read before the tap, because the purchase changes the cash and the
        // check below needs the amount it started from.
        var before = cash.Amount.CurrentValue;
        var price = map.Prices[Factory.D1_F1_CopperFactory].Price.CurrentValue;
        // The price is the factory's row of the balancing table.
        var table = game.Project.Resolve<BalancingTableSet>().Get<FactoryEntity>();
        // Single also fails when the table has no row for the factory or has two, so the price is
        // compared with exactly one row.
        Assert.Equal(table.Params.Single(p => p.Id == (int)Factory.D1_F1_CopperFactory).Cost, price);
        Assert.True(price > 0);

        game.Tap(Island11 + "/Buy Button");

        Assert.Equal(before - price, cash.Amount.CurrentValue);
        Assert.True(map.FactoryOwnershipModels[Factory.D1_F1_CopperFactory].IsPurchased.CurrentValue);
        Assert.False(game.Find(Island11 + "/Buy Button").ActiveInHierarchy);
        // The bought island is highlighted and offers to enter its factory.
        Assert.Equal(Factory.D1_F1_CopperFactory, map.Highlight!.SelectedFactory.CurrentValue);

        game.Tap(Island11 + "/Enter Button");
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // Both conditions are needed: the loading flag alone could be false before the load has
        // begun, and the factory alone could change before the load has finished.
        game.RunUntil("factory 11 is built", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.D1_F1_CopperFactory, GameSession.FactoryLoadFrameLimit);
        Assert.Equal(Scenes.Game, scenes.CurrentScene);
        Assert.Null(game.Root.ContextOf(Scenes.MapScene));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void Closing_returns_to_the_factory_and_takes_the_maps_objects_timers_and_subscriptions_with_it(string how)
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var map = MapFixture.OpenMap(game);
        // The disposer, the island and the cloud are taken now, because they can no longer be
        // looked up through the map once its context is gone. The references are kept to inspect
        // what closing did to them.
        var disposer = game.Root.ContextOf(Scenes.MapScene)!.Resolve<MapFactory>().SceneDisposer;
        var island = map.Islands[Factory.D1_F1_CopperFactory];
        var cloud = map.Clouds[District.GeneralDistrict];
        var drifted = cloud.Transform.LocalPosition;
        // Seeing the cloud move while the map is open gives the later standstill its meaning: a
        // cloud that had never drifted would pass that check too.
        game.RunUntil("the cloud drifts", () => cloud.Transform.LocalPosition != drifted, 30);
        Assert.NotEqual(drifted, cloud.Transform.LocalPosition);

        if (how == "close button") game.Tap("Hud/TopBar/Close Button");
        else
        {
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(3);
        }

        // The current scene and the map's context are awaited together, so the checks below don't
        // run while the map is still being taken down.
        game.RunUntil("back in the factory", () => scenes.CurrentScene == Scenes.Game && game.Root.ContextOf(Scenes.MapScene) == null, 10);
        Assert.True(disposer.IsDisposed);
        Assert.True(island.SceneObject.IsDestroyed);
        Assert.DoesNotContain(game.Host.Scenes.LoadedScenes, s => s.Name == nameof(Scenes.MapScene));
        Assert.True(game.Find("Factory Floor Canvas").ActiveInHierarchy);
        // The clouds' frame timer is gone with the map.
        drifted = cloud.Transform.LocalPosition;
        // Five frames, in which a cloud on the map drifts (above): gone with the map, it stays.
        game.Host.RunUntil(() => cloud.Transform.LocalPosition != drifted, 5);
        Assert.Equal(drifted, cloud.Transform.LocalPosition);
        // A second back key in the factory belongs to the factory again (it asks whether to quit) and leaves nothing of the map behind.
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        // The quit panel appearing shows that the key press reached the factory's own handler and
        // was not swallowed by one left over from the map.
        game.RunUntil("the factory asks whether to quit", () => game.Frames.QuitPanel!.Model.Visible.CurrentValue, 30);
        Assert.Equal(Scenes.Game, scenes.CurrentScene);
        Assert.Null(game.Root.ContextOf(Scenes.MapScene));
    }

    [Fact]
    public void Tapping_an_owned_island_highlights_it_and_tapping_the_empty_map_takes_the_highlight_away()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var map = MapFixture.OpenMap(game);
        // Buying highlights island 11, so the next tap has an earlier highlight to take away. With
        // nothing highlighted, the check that its enter button disappears would prove nothing.
        game.Tap(Island11 + "/Buy Button");
        Assert.True(game.Find(Island11 + "/Enter Button").ActiveInHierarchy);

        game.Tap("Factory Island 1");
        Assert.Equal(Factory.D1_F0_IronOreFactory, map.Highlight!.SelectedFactory.CurrentValue);
        Assert.True(game.Find("Factory Island 1/Enter Button").ActiveInHierarchy);
        Assert.False(game.Find(Island11 + "/Enter Button").ActiveInHierarchy);
        // An island not owned cannot be highlighted.
        game.Tap("Factory Island 12");
        Assert.Equal(Factory.D1_F0_IronOreFactory, map.Highlight.SelectedFactory.CurrentValue);

        // An empty corner of the district: the place the prestige feature keeps for even districts' trophy building.
        game.Tap("District 1/Flipped Trophy Building Place");
        // The value 0 stands for no selected factory, so clearing the highlight is a change of the
        // model's value and not only of what is drawn.
        Assert.Equal((Factory)0, map.Highlight.SelectedFactory.CurrentValue);
        Assert.All(map.Islands.Values, i => Assert.False(i.EnterButton!.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void The_map_opens_over_the_focused_factorys_district_and_a_focus_set_again_moves_the_camera_back()
    {
        using var game = GameSession.Start();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The focused factory and the open factory differ on purpose: the camera must go to the
        // toy district, while the map's current factory stays the iron ore one that was passed to
        // the facade.
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMapForFocusedFactory(Factory.D3_F0_PaperFactory));
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene, 10);
        var map = MapFixture.Map(game);
        var camera = map.Camera!.SceneCamera!.Transform;
        var anchor = map.MapView!.GetDistrictFocusAnchor(District.ToyDistrict).SceneObject.GetComponent<Engine.UI.RectTransform>()!.WorldPosition;
        game.RunUntil("the camera stands over the toy district", () => (anchor.X, anchor.Y) == (camera.Position.X, camera.Position.Y), 20);
        Assert.Equal((anchor.X, anchor.Y), (camera.Position.X, camera.Position.Y));
        Assert.Equal(Factory.D1_F0_IronOreFactory, map.CurrentFactory);

        // The camera is pushed away by 300 along Y only, so X still matches the anchor and only Y
        // has to be awaited and compared.
        camera.Position = camera.Position with { Y = camera.Position.Y - 300 };
        // The focus point is the same one as before, so this covers a repeated focus: an equal
        // value must still move the camera.
        map.CameraFocus!.SetFocusPoint(map.CameraFocus.CurrentFocusPoint, jumpToFocus: true);
        game.RunUntil("the camera jumps back to the focus", () => Math.Abs(anchor.Y - camera.Position.Y) < 0.005, 30);
        Assert.Equal(anchor.Y, camera.Position.Y, 2);
    }

    /// <summary>
    /// Records the number of district views and islands each time the map builder runs its part,
    /// which turns the build order into plain numbers to compare. Parts creates a new part on each
    /// read, but they all write to the one Seen list.
    /// </summary>
    private sealed class RecordingStep(MapScenePlace place, int order) : IMapSceneStep
    {
        public IEnumerable<MapScenePart> Parts => [new("Recording", place, order, map => Seen.Add((map.DistrictViews.Count, map.Islands.Count)))];
        public List<(int Districts, int Islands)> Seen { get; } = new();
    }

    [Fact]
    public void A_feature_step_runs_at_its_place_in_the_order_and_the_event_island_waits_for_an_event()
    {
        // The two steps sit at different places of the build: this one is expected to run once for
        // the whole map, the other once for each island.
        var panel = new RecordingStep(MapScenePlace.FactoryOwnershipModels, 5);
        var item = new RecordingStep(MapScenePlace.PurchaseView, 20);
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c =>
        {
            c.BindInstance<IMapSceneStep>(panel);
            c.BindInstance<IMapSceneStep>(item);
        });
        MapFixture.MakeAbleToBuyFactory11(game);
        var map = MapFixture.OpenMap(game);

        // After the district views, before the islands; and once per island, after it.
        Assert.Equal([(10, 0)], panel.Seen);
        Assert.Equal(36, item.Seen.Count);
        // The counts climbing from 1 to 36 show that the part runs right after its island is
        // added: the first run already sees one island, the last sees all 36.
        Assert.Equal(Enumerable.Range(1, 36), item.Seen.Select(s => s.Islands));

        var island = map.EventIsland!.View;
        // No event has been set up here, so the island carries the food event factory as its
        // default, with a general title, a coming-soon text in place of a timer and no way to
        // enter.
        Assert.Equal(Factory.DE1_F0_FoodEventFactory, island.GetFactory());
        Assert.Equal(LocalizationService.EventFactory(), island.FactoryTitle!.Value);
        Assert.Equal(LocalizationService.EventFactoryComingSoon(), island.TimerText!.Value);
        Assert.False(island.EnterButton!.SceneObject.ActiveInHierarchy);
    }
}
