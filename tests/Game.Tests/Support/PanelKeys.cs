using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Panels;
using Engine.Input;
using R3;

namespace Game.Tests.Support;

/// <summary>
/// The back key as a player presses it, each press waited for by what it does: the game has read it, a panel has
/// closed, or the scene is being left. The game reads the key once a frame and does all a press does in that frame,
/// so a check after a read press sees all of it, what it did not do too.
/// </summary>
public static class PanelKeys
{
    /// <summary>Frames a press may take to be read or to close a panel before the wait gives up on it (it is read in the next one).</summary>
    private const int ReadFrames = 30;

    /// <summary>How long a wait for the key to be taken again may last: a delayed close button holds it off for a second or two.</summary>
    private const int HoldFrames = 180;

    /// <summary>
    /// Presses the back key once, when the game takes it, and runs frames until the game has passed the press on to
    /// the scene's listeners; fails when it never does.
    /// </summary>
    public static void Back(GameSession game)
    {
        var back = game.Project.Resolve<IBackButtonService>();
        game.RunUntil("the back key is taken", () => back.IsEnabled.CurrentValue, HoldFrames);
        var read = false;
        using var listening = back.OnBackButtonPressed.Subscribe(_ => read = true);
        game.Input.Key(KeyCode.Escape).Release();
        game.RunUntil("the back key is read", () => read, ReadFrames);
    }

    /// <summary>Presses the back key once and runs frames until the press closed a panel of the current scene; fails when none closes.</summary>
    public static void CloseTopPanel(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var panels = game.Root.ContextOf(scenes.CurrentScene)!.Resolve<PanelSystemModel>();
        var open = panels.OpenPanelCount.CurrentValue;
        Back(game);
        game.RunUntil("the back key closes a panel", () => panels.OpenPanelCount.CurrentValue < open, ReadFrames);
    }

    /// <summary>
    /// Closes what is open over the current scene (an offer, a notice, a panel a step opened) by the back key, as a
    /// player would: at most ten presses, each waited for until a panel closed and then until the pop-up queued behind
    /// it has opened (the queue opens its next head <see cref="PanelQueueController.FramesAfterLastClose"/> frames after
    /// the last panel closed; one more is allowed), which is closed in turn. Returns whether none is open.
    /// </summary>
    public static bool CloseOpenPanels(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var panels = game.Root.ContextOf(scenes.CurrentScene)!.Resolve<PanelSystemModel>();
        var back = game.Project.Resolve<IBackButtonService>();
        for (var i = 0; i < 10 && panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            var open = panels.OpenPanelCount.CurrentValue;
            game.Host.RunUntil(() => back.IsEnabled.CurrentValue, HoldFrames);
            game.Input.Key(KeyCode.Escape).Release();
            if (game.Host.RunUntil(() => panels.OpenPanelCount.CurrentValue < open, ReadFrames))
                game.Host.RunUntil(() => panels.IsAnyPanelOpen.CurrentValue, PanelQueueController.FramesAfterLastClose + 1);
        }
        return !panels.IsAnyPanelOpen.CurrentValue;
    }

    /// <summary>
    /// Leaves the current scene by the back key: pressed again (at most three times) while a press only closes what
    /// is open over the scene, each press waited for until the scene is being left or a panel of it closed.
    /// </summary>
    public static void LeaveScene(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var scene = scenes.CurrentScene;
        var panels = game.Root.ContextOf(scene)!.Resolve<PanelSystemModel>();
        var back = game.Project.Resolve<IBackButtonService>();
        bool Leaving() => scenes.CurrentScene != scene || scenes.IsProcessingLoadRequest;
        for (var i = 0; i < 3 && !Leaving(); i++)
        {
            var open = panels.OpenPanelCount.CurrentValue;
            game.Host.RunUntil(() => back.IsEnabled.CurrentValue, HoldFrames);
            game.Input.Key(KeyCode.Escape).Release();
            game.Host.RunUntil(() => Leaving() || panels.OpenPanelCount.CurrentValue < open, ReadFrames);
        }
    }
}
