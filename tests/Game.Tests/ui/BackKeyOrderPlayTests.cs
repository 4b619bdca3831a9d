using _Scripts.Services.Startup.GameScene;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>The back key closes the open panels from the top down, one a press, before it asks to quit.</summary>
public sealed class BackKeyOrderPlayTests
{
    [Fact]
    public void Escape_closes_the_language_panel_then_the_settings_under_it_and_only_then_asks_to_quit()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var quit = game.Frames.QuitPanel!.Model.Visible;
        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        Assert.True(game.Find("Settings Panel").ActiveInHierarchy, "settings");
        game.Tap("Language Button");
        game.RunUntil("the language panel opens", () => game.Find("LanguagePanel").ActiveInHierarchy, 30);

        PanelKeys.Back(game);
        game.RunUntil("the language panel closes", () => !game.Find("LanguagePanel").ActiveInHierarchy, 30);
        Assert.True(game.Find("Settings Panel").ActiveInHierarchy, "one press closes the top panel only");
        Assert.False(quit.CurrentValue);

        PanelKeys.Back(game);
        game.RunUntil("the settings close", () => !game.Find("Settings Panel").ActiveInHierarchy, 30);
        Assert.False(quit.CurrentValue);

        PanelKeys.Back(game);
        game.RunUntil("the quit question opens", () => quit.CurrentValue, 30);
    }
}
