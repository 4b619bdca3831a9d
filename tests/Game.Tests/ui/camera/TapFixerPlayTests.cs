using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Cameras;
using Engine;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Ui.Camera;

/// <summary>Controls in a scroll area of the running game still fire when the pointer moved a little, and fire once.</summary>
public sealed class TapFixerPlayTests
{
    /// <summary>A scroll list on its own canvas over the floor, holding one button and one toggle, each with its fixer.</summary>
    private static (Button Button, Toggle Toggle) Build(GameSession game)
    {
        var scene = game.Root.ContextOf(Scenes.Game)!.Resolve<SceneRoot>().SceneObject.Scene;
        var canvas = UiBuilder.CreateCanvas("Fixer Canvas", 900, scene);
        var scroll = UiBuilder.CreateScrollView(canvas.SceneObject, "List", new Vector2(900, 1200), Color.Gray);
        scroll.Content!.SizeDelta = new Vector2(0, 3000);
        var button = UiBuilder.CreateButton(scroll.Content.SceneObject, "Listed Button", "Go", new Vector2(600, 200));
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(600, 200), new Vector2(0, -200));
        button.SceneObject.AddComponent<ButtonInScrollViewFixer>();
        var toggle = UiBuilder.CreateToggle(scroll.Content.SceneObject, "Listed Toggle", "On", new Vector2(600, 200));
        toggle.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(600, 200), new Vector2(0, -600));
        toggle.SceneObject.AddComponent<ToggleInScrollViewFixer>();
        game.RunFrames(2);
        return (button, toggle);
    }

    private static Vector2 Centre(Component c) => c.GetComponent<RectTransform>()!.ScreenRect.Center;

    [Theory]
    [InlineData(0f, 1)]    // a plain tap: the control fires itself, the fixer adds nothing
    [InlineData(0.03f, 1)] // past the scroll area's drag threshold but within 5% of the screen: the fixer fires it
    [InlineData(0.08f, 0)] // a real drag scrolls and fires nothing
    public void A_short_drag_still_fires_a_listed_control_once_and_a_long_one_does_not(float screenFraction, int fired)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var (button, toggle) = Build(game);
        var clicks = 0;
        using var _ = button.OnClickAsObservable().Subscribe(_ => clicks++);
        var move = new Vector2(0, Engine.Screen.Height * screenFraction);

        game.Input.Drag(Centre(button), Centre(button) + move, steps: 4);
        // A click would come with the drag's release: it has played once the input is used up.
        game.RunUntil("the drag over the button played", () => game.Input.Pending == 0 && clicks == fired, 8);
        Assert.Equal(fired, clicks);

        var before = toggle.IsOn;
        game.Input.Drag(Centre(toggle), Centre(toggle) + move, steps: 4);
        game.RunUntil("the drag over the toggle played", () => game.Input.Pending == 0 && toggle.IsOn == (fired == 1 ? !before : before), 8);
        Assert.Equal(fired == 1 ? !before : before, toggle.IsOn);
    }
}
