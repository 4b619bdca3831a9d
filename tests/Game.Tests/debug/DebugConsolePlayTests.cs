using _Scripts.Services.Cheats;
using Engine.Runtime;
using Game.Tests.Support;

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
        game.Tap("Add A Lot Of Cash");

        Assert.NotEqual(before, game.TextOf("District Cash/Amount"));
        Assert.Equal("200", game.Find("Cash Exponent/" + DebugConsoleView.ValueName).GetComponent<Engine.UI.InputField>()!.Value);

        game.Tap(DebugConsoleView.ButtonName);
        Assert.False(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);
    }

    [Fact]
    public void F1_toggles_the_console()
    {
        using var game = GameSession.Start();
        game.Input.Key(DebugConsoleHost.Key);
        game.RunFrames(2);
        Assert.True(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);
        game.Input.Key(DebugConsoleHost.Key);
        game.RunFrames(2);
        Assert.False(game.Find(DebugConsoleView.PanelName).ActiveInHierarchy);
    }

    [Fact]
    public void Test_error_log_shows_on_the_overlay_and_fades_out_after_two_seconds_while_a_warning_shows_nothing()
    {
        using var game = GameSession.Start();
        var overlay = game.Find(ErrorDisplayView.OverlayName);
        using (EngineState.Enter(game.Host.State)) EngineLog.Warning("TestWarning");
        game.RunFrames(1);
        Assert.False(overlay.ActiveInHierarchy);

        game.Tap(DebugConsoleView.ButtonName);
        game.Tap("Show Cheat Containers");
        game.Tap("Crash Reporter");
        game.Tap("Test Error Log");
        Assert.True(overlay.ActiveInHierarchy);
        Assert.EndsWith("TestError", game.TextOf(ErrorDisplayView.OverlayName + "/" + ErrorDisplayView.TextName));

        game.RunFrames(30);
        Assert.True(overlay.ActiveInHierarchy);
        game.RunFrames(30);
        Assert.False(overlay.ActiveInHierarchy);

        // The thrown test exception is caught by the console and logged with its text: the overlay shows it again.
        game.Tap("Test Throw Exception");
        Assert.True(overlay.ActiveInHierarchy);
        Assert.Contains("TestException", game.TextOf(ErrorDisplayView.OverlayName + "/" + ErrorDisplayView.TextName));
    }
}
