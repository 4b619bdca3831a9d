using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>The buy-second-factory tutorial on the map: its arrow at factory 11's buy button, the camera brought to the island, finished by the purchase.</summary>
public sealed class BuyFactoryMapTutorialPlayTests
{
    private const string Arrow = "Factory Island 11/Buy Button/" + BuyFactoryTutorialMapSceneStep.TutorialName + "/Tutorial Arrow";

    [Fact]
    public void The_map_points_at_factory_11s_buy_button_while_it_is_buyable_and_the_purchase_finishes_the_tutorial()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var saved = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.ChooseFactoryPanelSavegame.TutorialState;
        var map = MapFixture.OpenMap(game);
        var island = map.Islands[Factory.D1_F1_CopperFactory];

        Assert.True(game.Find(Arrow).ActiveInHierarchy);
        var camera = map.Camera!.SceneCamera!.Transform.Position;
        var at = island.SceneObject.GetComponent<Engine.UI.RectTransform>()!.WorldPosition;
        // The camera is brought to the island (kept inside the sea, so it may stop a little short).
        Assert.Same(island.Transform, map.CameraFocus!.CurrentFocusPoint);
        Assert.InRange(camera.Y, at.Y - 40, at.Y + 40);

        game.Tap("Factory Island 11/Buy Button");
        Assert.Equal(TutorialState.AfterTutorial, saved.Value);
        Assert.False(game.Find(Arrow).ActiveInHierarchy);
    }

    [Fact]
    public void Without_the_cash_for_factory_11_the_map_shows_no_arrow_and_the_tutorial_waits()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var saved = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.ChooseFactoryPanelSavegame.TutorialState;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMap());
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene, 10);
        // Twenty frames, the span in which the tutorial would start once the map stands.
        game.Host.RunUntil(() => game.Find(Arrow).ActiveInHierarchy || (TutorialState)saved.Value != TutorialState.BeforeTutorial, 20);
        Assert.False(game.Find(Arrow).ActiveInHierarchy);
        Assert.Equal(TutorialState.BeforeTutorial, saved.Value);
    }
}
