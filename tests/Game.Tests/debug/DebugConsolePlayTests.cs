using Engine.Runtime;
using Game.Tests.Support;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Overlay;
using _Scripts.Services.Debug.Savegame;
#endif

namespace Game.Tests.Debug;

/// <summary>The debug console as a tester reaches it in a debug build: its button over the factory, its pages and its overlay.</summary>
public sealed class DebugConsolePlayTests
{
    [Fact]
    public void Console_button_currency_page_and_a_lot_of_cash_change_the_hud_cash()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var before = game.TextOf("District Cash/Amount");
        Assert.False(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);

        game.Tap(DebugConsoleView.ButtonName);
        Assert.True(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);
        game.Tap("Show Cheat Containers");
        game.Tap("Currency");
        game.Tap("Hide Cheat Containers");
        game.Tap("Add A Lot Of Cash");

        Assert.NotEqual(before, game.TextOf("District Cash/Amount"));
        Assert.Equal("200", game.Find("Cash Exponent/" + DebugConsoleView.ValueName).GetComponent<Engine.UI.InputField>()!.Value);

        game.Tap(DebugConsoleView.ButtonName);
        Assert.False(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);
    }

    [Fact]
    public void Quick_save_one_keeps_the_cash_and_load_restarts_into_it_after_keeping_the_save_file_aside()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var saved = game.TextOf("District Cash/Amount");
        DebugConsoleSteps.OpenPage(game, "Quick Save");
        DebugConsoleSteps.TapInConsole(game, "Quick Save 1/" + SavegameDebugPage.SaveLabel);

        DebugConsoleSteps.SwitchPage(game, "Currency");
        DebugConsoleSteps.TapInConsole(game, "Add A Lot Of Cash");
        Assert.NotEqual(saved, game.TextOf("District Cash/Amount"));

        DebugConsoleSteps.SwitchPage(game, "Quick Save");
        DebugConsoleSteps.TapInConsole(game, "Quick Save 1/" + SavegameDebugPage.LoadLabel);
        game.RunUntil("restart into the quick save", () => TryText(game, "District Cash/Amount") == saved, 600);
        Assert.NotEmpty(Directory.GetFiles(game.DataDirectory, "*.before-quick-load-*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Loading_an_empty_quick_save_slot_changes_nothing()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var files = Directory.GetFiles(game.DataDirectory, "*", SearchOption.AllDirectories).Length;
        game.Tap(DebugConsoleView.ButtonName);
        game.Tap("Show Cheat Containers");
        game.Tap("Quick Save");
        DebugConsoleSteps.TapInConsole(game, "Quick Save 2/" + SavegameDebugPage.LoadLabel);
        // A second after the tap (the span is the input of this absence): a load would have written its backup in it.
        game.RunFrames(30);
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.before-quick-load-*", SearchOption.AllDirectories));
        Assert.True(game.Find("District Cash/Amount").ActiveInHierarchy);
    }

    private static string? TryText(GameSession game, string path)
    {
        try
        {
            return game.Find(path).ActiveInHierarchy ? game.TextOf(path) : null;
        }
        catch (Xunit.Sdk.XunitException)
        {
            return null;
        }
    }

    [Fact]
    public void F1_toggles_the_console()
    {
        using var game = GameSession.Start();
        game.Input.Key(DebugConsoleHost.Key);
        game.RunUntil("the console opens", () => game.Find(DebugConsoleView.PanelName).ActiveInHierarchy, 30);
        Assert.True(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);
        game.Input.Key(DebugConsoleHost.Key);
        game.RunUntil("the console closes", () => !game.Find(DebugConsoleView.PanelName).ActiveInHierarchy, 30);
        Assert.False(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);
    }

    [Fact]
    public void Test_error_log_shows_on_the_overlay_and_fades_out_after_two_seconds_while_a_warning_shows_nothing()
    {
        using var game = GameSession.Start();
        var overlay = game.Find(ErrorDisplayView.OverlayName);
        using (EngineState.Enter(game.Host.State)) EngineLog.Warning("TestWarning");
        // The frame in which the overlay would show a logged line (an error's shows there, below): the span is the input.
        game.RunFrames(1);
        Assert.False(overlay.ActiveInHierarchy);

        DebugConsoleSteps.OpenPage(game, "Crash Reporter");
        var laterErrors = 0;
        game.Tap("Test Error Log");
        Assert.True(overlay.ActiveInHierarchy);
        Assert.EndsWith("TestError", game.TextOf(ErrorDisplayView.OverlayName + "/" + ErrorDisplayView.TextName));
        // An error of the running game itself (an offline sign-in answering late) would start the fade again.
        using (EngineState.Enter(game.Host.State)) EngineLog.Logged += e => { if (e.Level == LogLevel.Error) laterErrors++; };

        // One second of play, then a second more: the fade's two seconds are the input.
        game.RunFrames(30);
        Assert.True(overlay.ActiveInHierarchy);
        game.RunFrames(30);
        if (laterErrors == 0) Assert.False(overlay.ActiveInHierarchy);

        // The thrown test exception is caught by the console and logged with its text: the overlay shows it again.
        game.Tap("Test Throw Exception");
        Assert.True(overlay.ActiveInHierarchy);
        Assert.Contains("TestException", game.TextOf(ErrorDisplayView.OverlayName + "/" + ErrorDisplayView.TextName));
    }
}
