using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>The game scene takes no taps from the moment a transfer to the map leaves it until it is shown again.</summary>
public sealed class SceneInputGatePlayTests
{
    [Fact]
    public void A_scene_being_left_for_the_map_takes_no_taps_until_it_is_shown_again()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var gate = RootOf(game.Find("Workstation 1")).GetComponent<SceneInputGate>()!;
        var levelButton = game.Find("Workstation 1/Level Button");
        Assert.True(gate.LetsPointerThrough);

        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, game.Frames.Context.Factory).ToMap());
        // In the window the map takes a few frames to build; from the frame of the request on, the floor takes no taps.
        game.RunUntil("the floor closed to taps", () => !gate.LetsPointerThrough && !CanvasGroup.BlocksRaycastsAt(levelButton), 1);
        Assert.False(gate.LetsPointerThrough);
        Assert.False(CanvasGroup.BlocksRaycastsAt(levelButton));

        game.RunUntil("the map is shown", () => scenes.CurrentScene == Scenes.MapScene && !scenes.IsProcessingLoadRequest, 300);
        Assert.True(new SceneManagementFacade(scenes, Scenes.MapScene, game.Frames.Context.Factory).ToGame());
        game.RunUntil("the floor is shown again", () => levelButton.ActiveInHierarchy && !scenes.IsProcessingLoadRequest, 300);
        Assert.True(gate.LetsPointerThrough);
        Assert.True(CanvasGroup.BlocksRaycastsAt(levelButton));

        // The floor's camera settles after the return (a tap meanwhile is a drag of the floor); then a tap opens the panel.
        var clock = game.Project.Resolve<TimeProvider>();
        var settled = clock.GetUtcNow() + TimeSpan.FromSeconds(2);
        game.RunUntil("the floor has settled", () => clock.GetUtcNow() >= settled, 30 * 5);
        game.Tap("Workstation 1/Level Button");
        Assert.True(game.Find("Workstation 1 Level Panel").ActiveInHierarchy, "the floor takes taps again");
    }

    private static Engine.SceneObject RootOf(Engine.SceneObject o)
    {
        while (o.Parent != null) o = o.Parent;
        return o;
    }
}
