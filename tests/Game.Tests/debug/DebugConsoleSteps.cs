using Game.Tests.Support;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace Game.Tests.Debug;

/// <summary>A tester's steps in the debug console: scrolling its list to an entry and opening one cheat page.</summary>
internal static class DebugConsoleSteps
{
    /// <summary>Opens the console on <paramref name="page"/> alone (the page of pages hidden again).</summary>
    public static void OpenPage(GameSession game, string page)
    {
        game.Tap(DebugConsoleView.ButtonName);
        SwitchPage(game, page);
    }

    /// <summary>In the open console, shows <paramref name="page"/> alone in place of the shown one.</summary>
    public static void SwitchPage(GameSession game, string page)
    {
        TapInConsole(game, "Show Cheat Containers");
        TapInConsole(game, "Cheats/" + page);
        TapInConsole(game, "Hide Cheat Containers");
    }

    /// <summary>Scrolls the console's list until the object is well inside the screen, then taps it.</summary>
    public static void TapInConsole(GameSession game, string path)
    {
        ScrollTo(game, path);
        game.Tap(path);
    }

    /// <summary>Scrolls the console's list until the object is well inside the screen.</summary>
    public static void ScrollTo(GameSession game, string path)
    {
        var (w, h) = (game.Host.State.ScreenWidth, game.Host.State.ScreenHeight);
        for (var i = 0; i < 30; i++)
        {
            var rect = game.Find(path).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
            var below = rect.Center.Y > h * 0.9f;
            var above = rect.Center.Y < h * 0.2f;
            if (!below && !above) break;
            if (below) game.Input.Drag(new(w / 2f, h * 0.8f), new(w / 2f, h * 0.5f), 8);
            else game.Input.Drag(new(w / 2f, h * 0.5f), new(w / 2f, h * 0.8f), 8);
            game.RunFrames(12);
        }
    }
}
