using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.factory;

/// <summary>
/// The level panel's step labels as drawn: the max step's words ("Max level"), the longest of them, end a clear gap
/// short of the upgrade button and keep clear of the step before them, in the widest language modes.
/// </summary>
public sealed class LevelPanelStepLabelsTests
{
    /// <summary>The room, in pixels, a label keeps from the button beside it (a label touching the button read as one with it).</summary>
    private const float Gap = 8;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("longest")]
    public void The_max_step_label_stands_clear_of_the_upgrade_button_and_the_step_before_it(string tongue)
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        UseLanguage(tongue);
        game.Tap("Workstation 1/Level Button");
        game.RunUntil("the level panel grown in", () => Game.Tests.Ui.PanelsAtRest.Shown(game, "Workstation 1 Level Up"), 30);
        var drawn = s.Drawn();
        const string buying = "Workstation 1 Level Up/";
        var button = drawn.Single(e => e.Visible && e.Path.EndsWith(buying + "Level Up Button", StringComparison.Ordinal)).ScreenRect;
        var steps = drawn.Where(e => e.Visible && e.Path.Contains(buying + "Step ", StringComparison.Ordinal) && !string.IsNullOrEmpty(e.Text))
            .OrderBy(e => e.ScreenRect.X).ToList();
        Assert.Equal(4, steps.Count);
        var max = steps[^1].TextBox!.Value;
        Assert.True(max.XMax + Gap <= button.X, $"{tongue}: '{steps[^1].Text}' ends at {max.XMax} px, the button starts at {button.X} px");
        var before = steps[^2].TextBox!.Value;
        Assert.True(before.XMax + Gap <= max.X, $"{tongue}: '{steps[^2].Text}' ends at {before.XMax} px, '{steps[^1].Text}' starts at {max.X} px");
    }

    private static void UseLanguage(string tongue)
    {
        LocalizationService.SetLanguage(tongue == "ru" ? _Scripts.Core.Localization.Enums.Language.Russian : _Scripts.Core.Localization.Enums.Language.English);
        if (tongue == "longest" && !_Scripts.Core.Services.GameStatics.Current.Localization.DebugUseLongestPhrase)
            LocalizationService.Debug_ToggleUseLonestPhrase();
    }
}
