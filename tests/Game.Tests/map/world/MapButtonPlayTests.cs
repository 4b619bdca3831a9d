using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;

namespace Game.Tests.Map.World;

/// <summary>The factory HUD's map button as a player taps it.</summary>
public sealed class MapButtonPlayTests
{
    [Fact]
    public void A_tap_on_the_map_button_while_the_floor_glides_to_its_lowest_workstation_opens_the_map()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        for (var i = 0; i < 10 && panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(30);
        }
        var strategy = (AbstractScrollStrategy)game.Frames.CameraView!.Strategy!;
        strategy.JumpToTop(true);
        // Three frames lay the floor out at its top.
        game.RunFrames(3);

        // As a purchase does: the floor glides to its lowest workstation for half a second.
        game.Frames.CameraMovement.Controller.ScrollToBottom(false);
        game.RunUntil("the floor glides", () => strategy.IsAutoScrolling, 30);
        Assert.True(strategy.IsAutoScrolling);
        game.Tap(ChangeFactoryTemplates.MapButtonName);

        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the map opens", () => scenes.CurrentScene == Scenes.MapScene, 300);
    }
}
